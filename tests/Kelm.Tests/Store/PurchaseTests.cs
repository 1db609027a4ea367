/*
 * Buys products and checks that exactly what was promised arrives, once, and only after
 * confirmation. A purchase starts with a click on a store row or directly through PurchaseProduct,
 * then waits for a dialog that the test confirms or cancels. The balances and counts are read
 * before the purchase and compared afterwards, since most expectations are relative to them. The
 * last two tests cover a missing store and the section the shop opens at.
 */
namespace Kelm.Tests.Store;

public sealed class PurchaseTests
{
    [Fact]
    public void CancellingChangesNothingAndConfirmingGrantsOnceEvenIfTheProcessDies()
    {
        using var game = GameDriver.NewGame();
        var pack = ProductLabels.In(StoreItemSection.Coins)[1];
        var coins = game.Coins;
        game.OpenStore(StoreItemSection.Coins);

        game.Click(pack.StoreId);
        Assert.True(game.IsOpen(ViewType.IAPLoadingView));
        game.CancelDialog();
        Assert.Equal((coins, 0d), (game.Coins, StatsCollector.Instance["moneySpent"]));
        Assert.False(game.IsOpen(ViewType.IAPLoadingView));

        // The same pack again, so a cancelled attempt must not block the next one.
        game.Click(pack.StoreId);
        game.ConfirmDialog();
        // The process dies right after the confirmation, before any regular quit could save the
        // grant.
        game.Kill();
        game.Relaunch();
        // Gives a purchase that is still pending time to arrive; granted a second time, it would
        // show as double coins and double spending.
        game.Wait(2);
        Assert.Equal((coins + pack.Coins, (double)pack.Price), (game.Coins, StatsCollector.Instance["moneySpent"]));
    }

    [Fact]
    public void BoughtTriesArriveWithoutTheMinigamesWindow()
    {
        using var game = GameDriver.NewGame();
        ITriesService slots = game.Services.SlotsService, runner = game.Services.SplitService;
        var before = (slots.MaxTries, slots.TriesCount, runner.MaxTries, runner.TriesCount);

        game.OpenStore(StoreItemSection.PlayerCash);
        // One try for the first game and two for the second: the unequal numbers would reveal a
        // try credited to the wrong one.
        foreach (var bonus in (RewardType[])[RewardType.MiniGameTry, RewardType.MiniGameRaceTry, RewardType.MiniGameRaceTry])
        {
            game.Click(game.Product(bonus).StoreId);
            game.ConfirmDialog();
        }

        // The maximum rises along with the count, so a bought try is not lost to a full stock.
        Assert.Equal(
            (before.Item1 + 1, before.Item2 + 1, before.Item3 + 2, before.Item4 + 2),
            (slots.MaxTries, slots.TriesCount, runner.MaxTries, runner.TriesCount));
    }

    [Theory]
    [InlineData(RewardType.CashReward)]
    [InlineData(RewardType.SecuritiesReward)]
    [InlineData(RewardType.PlayerCashReward)]
    public void ACurrencyPackGrantsWhatItsRowShows(RewardType bonus)
    {
        using var game = GameDriver.NewGame();
        // The packs grant a multiple of what the player owns, so with nothing in hand the test
        // would compare zero with zero. The three amounts differ, so a pack that went by the wrong
        // balance would show.
        game.Give(Currency.CreateCompanyCash(4e6), Currency.CreateSecurities(5e4), Currency.CreatePlayerCash(7e5));
        var pack = game.Product(bonus);
        // Reads the balance afresh at each call; a pack marked neither for cash nor for securities
        // counts as player cash.
        double Balance() =>
            (pack.UseCash ? game.Player.CompanyCash : pack.UseSecurities ? game.Player.Securities : game.Player.PlayerCash).Value;
        var before = Balance();
        game.OpenStore();
        // Read before buying, because the amount on the row follows the balance, which the
        // purchase itself changes.
        var shown = game.Find<StoreItemView>(row => row.ProductId == pack.Id).DescriptionText!.PlainText;

        game.Click(pack.StoreId);
        game.ConfirmDialog();

        Assert.Equal(before * pack.BonusValue, Balance() - before, precision: 3);
        Assert.Equal(KelmUtils.GetStandardCurrencyString(Balance() - before), shown);
    }

    [Fact]
    public void EachBoughtBoostIsOneOfItsOwn()
    {
        using var game = GameDriver.NewGame();
        var (speed, profit) = (game.Product(RewardType.SpeedUpgrade), game.Product(RewardType.ProfitUpgrade));

        // The speed boost is bought twice on purpose: boosts are kept by id, so two purchases
        // sharing one id would leave a single entry.
        foreach (var product in (StoreProductData[])[speed, speed, profit])
        {
            game.Services.Inap.PurchaseProduct(product);
            game.ConfirmDialog();
        }

        // The coins that come with them may earn badges, which bring boosts of their own.
        static IEnumerable<double> Bought(BoostCollection boosts) => boosts.Boosts.Values
            .Where(boost => boost.Id.StartsWith("iap_", StringComparison.Ordinal)).Select(boost => boost.Value);
        Assert.Equal([speed.BonusValue, speed.BonusValue], Bought(game.Generators.TimeBoosts));
        Assert.Equal([profit.BonusValue], Bought(game.Generators.ProfitBoosts));
    }

    [Fact]
    public void WithoutAStoreNothingCanBeBought()
    {
        // The store is taken away before the game starts, so the game does not get to see it
        // available first.
        using var game = GameDriver.NewGame(new() { BeforeLaunch = game => game.StandIns.Purchases.IsAvailable = false });
        game.OpenStore();

        // Calls the service directly, as the row's button is inactive and a click would not get
        // this far.
        game.Services.Inap.PurchaseProduct(game.Product(RewardType.CashReward));

        Assert.False(game.IsOpen(ViewType.IAPLoadingView));
        // Assert.All passes on an empty list, so the rows must be shown to exist first.
        Assert.NotEmpty(game.All<StoreItemView>());
        Assert.All(game.All<StoreItemView>(), row => Assert.False(row.BuyButton.Node.IsActive));
    }

    [Theory]
    [InlineData(StoreItemSection.Coins)]
    [InlineData(StoreItemSection.Securities)]
    [InlineData(StoreItemSection.PlayerCash)]
    public void TheShopOpensAtTheTopOfTheSectionAskedFor(StoreItemSection section)
    {
        using var game = GameDriver.NewGame();

        game.OpenStore(section);

        var list = game.Find<StoreItemsList>().Node;
        // Compares the top edge of the section with that of the list, which also fails if the
        // section is merely somewhere in view.
        Assert.Equal(list.WorldRect.Max.Y, list.Find($"{section}")!.WorldRect.Max.Y, tolerance: 8);
    }
}
