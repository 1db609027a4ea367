/*
 * Holds price and payout rules to worked numbers, on bare data objects and in a new game.
 */
namespace Kelm.Tests.Foundation;

public sealed class BalanceRuleTests
{
    [Theory]
    [InlineData(-2, 50)]
    [InlineData(-1, 50)]
    [InlineData(9, 10)]
    [InlineData(10, 50)]
    public void OnlyTransportUpgradesHaveAPriceMultiplierOfTheirOwn(int generatorId, double expected)
    {
        // Ids 0 to 9 index the list, so 9 takes its last entry, 10; the ids outside it fall back
        // to the global 50.
        var planet = new PlanetServerData { GlobalUpgradeMult = 50, UpgradeMult = [1, 2, 3, 4, 5, 6, 7, 8, 9, 10] };
        var upgrade = new UpgradeData(Json.Read<UpgradeJsonData>($$"""{"GeneratorId":{{generatorId}}}""")!);
        Assert.Equal(expected, KelmUtils.GetUpgradePriceMult(planet, upgrade));
    }

    [Fact]
    public void ThePreviewedYieldOfAnOfficialTransferIsWhatItCredits()
    {
        using var game = GameDriver.NewGame();
        var player = game.Player;
        player.SetCompanyCash(1000);
        var preview = game.Tables.PersonalImprovements.ConvertData.OfficialConvertCashValue(1000);
        player.StartTransferCashOfficially();
        // Equal only because the new game starts without player cash.
        Assert.Equal(player.PlayerCash.Value, preview, precision: 3);
        // A quarter is withheld: 1000 × (1 - 0.25) = 750.
        Assert.Equal(750, new PersonalConvertData(OfficialConvertPercent: 0.25f, 0, 0).OfficialConvertCashValue(1000));
    }
}
