/*
 * Follows reward boxes from the player's stock through their random contents to what they pay.
 * OpenBox works through the rewards screen and returns the number of items shown, 0 if no box
 * opens. The other tests leave the screen out and use LootboxRewardManager, where CreateLootbox
 * draws a box and GiveRewards pays it, or pass it a box built by hand to get exact amounts.
 */
namespace Kelm.Tests.Store;

public sealed class RewardBoxTests
{
    [Fact]
    public void ABoxShowsThreeItemsAndIsSpentForGoodAndNoneOpensAtZero()
    {
        using var game = GameDriver.NewGame();
        game.Services.RewardsService.AddAvailableRewards(1);

        Assert.Equal(3, OpenBox(game));
        // Ends the process at once, so a box that was opened but not yet saved as spent would be
        // back in stock.
        game.Kill();
        game.Relaunch();
        Assert.Equal(0, game.Services.RewardsService.AvailableRewards);

        Assert.Equal(0, OpenBox(game));
        // The statistic counts items, not boxes: three from the first box and none from the failed
        // second try.
        Assert.Equal(3, StatsCollector.Instance["rewardsUNlocked"]);
    }

    [Fact]
    public void TheShippedContentsAlwaysFillABoxWithThingsThePlayerCanUse()
    {
        using var game = GameDriver.NewGame();
        game.Own(0);

        // Five thousand items in one box make the random shares steady enough to check by range;
        // 25 to 80 of them, for example, is 0.5 to 1.6 per cent.
        var box = game.Find<LootboxRewardManager>().CreateLootbox(5000);

        Assert.True(box.IsValid);
        // Only generator 0 is owned, so no item may aim at another; -1 marks an item without a
        // target.
        Assert.Equal([-1, 0], box.Items.Select(item => item!.TargetGenerator).Distinct().Order());
        int Count(Rarity rarity) => box.Items.Count(item => item!.Rarity == rarity);
        Assert.InRange(Count(Rarity.Legendary), 25, 80);
        Assert.InRange(Count(Rarity.Epic), 330, 470);
        Assert.InRange(Count(Rarity.Rare), 25, 80);
    }

    [Fact]
    public void AMissingRarityFallsBackToRareButNeverToCommon()
    {
        using var game = GameDriver.NewGame();
        LootboxItem common = new() { RewardValue = 1 }, rare = new() { Rarity = Rarity.Rare };
        var sparse = new LootboxRewardManager { PotentialRewards = [common] };
        var coins = game.Coins;

        // Among 200 draws some are all but certain to be rarer than common, and nothing here can
        // fill them. No coins may then be paid, not even for the common items.
        sparse.GiveRewards(sparse.CreateLootbox(200));

        Assert.Equal(coins, game.Coins);
        // With a rare item at hand the epic and legendary gaps can be filled, so the box is valid.
        Assert.True(new LootboxRewardManager { PotentialRewards = [common, rare] }.CreateLootbox(200).IsValid);
    }

    [Fact]
    public void EachKindOfItemIsGrantedAndBoostsEndAfterTenMinutes()
    {
        using var game = GameDriver.NewGame();
        game.Own(1);
        var (cash, coins) = (game.CompanyCash, game.Coins);
        // Every item carries a second value of 3, but only the one for coins and balance adds it
        // to the result.
        static LootboxItem Item(LootboxRewardType type, double value, int target = -1) =>
            new() { RewardType = type, RewardValue = value, RewardValue2 = 3, TargetGenerator = target };
        var box = new Lootbox(
        [
            Item(LootboxRewardType.PercentBalance, 1e-6),
            Item(LootboxRewardType.Coins, 2.9),
            Item(LootboxRewardType.CoinsAndBalance, 100),
            Item(LootboxRewardType.Investors, 50),
            Item(LootboxRewardType.Generators, 4, target: 1),
            Item(LootboxRewardType.ProfitUpgrade, 2),
            Item(LootboxRewardType.ProfitUpgrade, 3),
            Item(LootboxRewardType.SpeedUpgrade, 4, target: 1),
        ]);

        game.Find<LootboxRewardManager>().GiveRewards(box);

        // The cash is 20, the least a share of the balance pays, plus 100. The coins are 2.9 cut
        // down to 2, plus the second value 3.
        Assert.Equal((cash + 120, coins + 5, 50d), (game.CompanyCash, game.Coins, game.Player.Securities.Value));
        Assert.Contains("20", box[0]!.DescText);
        Assert.Equal(5, game.Services.TransportService.GetUnitLiveCount(1));
        // Boosts multiply: 2 times 3 makes 6 for all generators, while the 4 goes to the speed of
        // generator 1 alone.
        Assert.Equal((6d, 4d), (game.ProfitBoost, game.Generators.TimeBoostsOf(1).Value));
        game.ComeBackAfter(TimeSpan.FromSeconds(605));
        game.Wait(2);
        Assert.Equal((1d, 1d), (game.ProfitBoost, game.Generators.TimeBoostsOf(1).Value));
    }

    /// <summary>
    /// The first row would pay 50 times 0.1, only 5, and is raised to the minimum of 20; the others
    /// pay the plain product, as 1000 times 1.5 is 1500.
    /// </summary>
    [Theory]
    [InlineData(50, 0.1, 20, "$ 20.0")]
    [InlineData(1000, 1.5, 1500, "$ 1.50 K")]
    [InlineData(2e10, 0.125, 2.5e9, "$ 2.50 B")]
    [InlineData(8e15, 0.001, 8e12, "$ 8.00 aa")]
    public void AShareOfTheCashShowsWhatItPaidAsAPrice(double cash, double share, double paid, string text)
    {
        using var game = GameDriver.NewGame();
        game.Player.SetCompanyCash(cash);
        var box = new Lootbox([new() { RewardType = LootboxRewardType.PercentBalance, RewardValue = share }]);

        game.Find<LootboxRewardManager>().GiveRewards(box);

        // The text is read after the payment, as it has to name the amount really paid, minimum
        // included.
        Assert.Equal((cash + paid, text), (game.CompanyCash, box[0]!.DescText));
    }

    private static int OpenBox(GameDriver game)
    {
        // Not through the menu, whose button is grey without boxes.
        game.Views.Show(ViewType.RewardsView);
        game.WaitToClick("open_box");
        game.Click("open_box");
        game.Wait(1);
        return game.All<LootboxItemView>().Count;
    }
}
