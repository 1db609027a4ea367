/*
 * Checks what upgrades cost, whom they affect and how long they last. Small tables replace the
 * cash and investor data before launch, so the numbers in the tests come from UseSmallTables and
 * not from the game's balance. Cash(id) picks a row by its index in that table, which matches its
 * id as long as the rows stay in order.
 */
namespace Kelm.Tests.Economy;

public sealed class UpgradeTests : IDisposable
{
    private readonly GameDriver game = PinnedGame.Start(new DriverOptions { BeforeLaunch = _ => UseSmallTables() });

    private IUpgradeService Upgrades => game.Services.UpgradeService;
    private IPlayerService Player => game.Player;
    private GeneratorInfoCollection Generators => game.Generators;

    public void Dispose() => game.Dispose();

    [Fact]
    public void ACashUpgradeMultipliesProfitUntilTheNextSale()
    {
        Player.SetCompanyCash(600);
        // The money is there, but generator 1 isn't owned yet, and its upgrade is refused until it
        // is.
        Assert.False(Upgrades.IsAllowBuy(Cash(0)));
        var before = game.Own(1).ProfitPerRound(Generators);
        Assert.True(Upgrades.IsAllowBuy(Cash(0)));

        Upgrades.BuyUpgrade(Cash(0));
        game.Relaunch();

        // 600 - 500 leaves 100, and the tripled profit must come back from the save after the
        // relaunch.
        Assert.Equal((100, before * 3), (game.CompanyCash, Generators.GetOrAdd(1).ProfitPerRound(Generators)));
        Assert.True(Upgrades.IsBought(Cash(0)));
        game.Services.SaveService.ResetByInvestors();
        Assert.False(Upgrades.IsBought(Cash(0)));
    }

    [Fact]
    public void AnyNegativeGeneratorIdMeansAllGenerators()
    {
        Player.SetCompanyCash(50);
        Assert.True(Upgrades.HasAvailableCashUpgrades);
        var before = Generators.TimeBoosts.Value;

        // This row has the id -2, and its doubling must land in the collection's shared boosts
        // instead of on one generator.
        Upgrades.BuyUpgrade(Cash(1));

        Assert.Equal((0, before * 2), (game.CompanyCash, Generators.TimeBoosts.Value));
        Assert.False(Upgrades.HasAvailableUpgrades);
    }

    [Fact]
    public void OnlyFreeUnitsSpendSecurities()
    {
        var table = game.Tables.SecuritiesUpgrades.UpgradeList;
        Player.SetSecurities(100);

        // Both rows are priced at 80. The profit row leaves the 100 securities alone, while the
        // row with free units takes 80 and adds 7 live units.
        Upgrades.BuyUpgrade(table[0]);
        Assert.Equal((100, 70), (Player.Securities.Value, Player.CurrentXP));

        Upgrades.BuyUpgrade(table[1]);
        Assert.Equal((20, 70 + 790), (Player.Securities.Value, Player.CurrentXP));
        Assert.Equal(7, game.Services.TransportService.GetUnitLiveCount(1));
    }

    [Fact]
    public void ALevelUpgradeRepeatsItsLastPrice()
    {
        // Past the end of the list the last price holds: 1 + 10 + 10 = 21 of 30 coins leave 9, and
        // three doublings make 8.
        var upgrade =
            new Upgrade { UpgradeType = UpgradeType.Time, TimeMultiplier = 2, CostType = CostType.Coins, Cost = [1, 10] };
        Player.SetCoins(30);

        for (var i = 0; i < 3; i++)
            Upgrades.BuyUpgrade(upgrade);

        Assert.Equal((9, 3, 8), (game.Coins, Upgrades.GetUpgradeLevel(upgrade), Generators.GetOrAdd(0).TimeBoosts.Value));
    }

    private static void UseSmallTables()
    {
        // With two dollar signs, single braces stay as JSON and double ones insert a value.
        static string Row(int id, int generator, int price, string type, int value, string currency) =>
            $$"""
            { "id": {{id}}, "generatorId": {{generator}}, "name": "lbl_ship", "price": {{price}},
              "upgradeType": "{{type}}", "value": {{value}}, "currencyType": "{{currency}}" }
            """;

        Resources.ReplaceText("Data/cash_upgrade",
            $"[{Row(0, 1, 500, "Profit", 3, "CompanyCash")}, {Row(1, -2, 50, "Time", 2, "CompanyCash")}]");
        Resources.ReplaceText("Data/investor_upgrade",
            $"[{Row(0, -1, 80, "Profit", 3, "Securities")}, {Row(1, 1, 80, "FreeGenerators", 7, "Securities")}]");
    }

    private UpgradeData Cash(int id) => game.Tables.CashUpgrades.UpgradeList[id];
}
