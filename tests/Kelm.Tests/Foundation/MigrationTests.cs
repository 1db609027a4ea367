/*
 * Launches the game on a "playerData" record in the old form and checks which values reach the
 * services, and that an unusable record leaves the defaults. The old record has to be stored in
 * BeforeLaunch, because the services read it while the game starts.
 */
namespace Kelm.Tests.Foundation;

public sealed class MigrationTests
{
    private const string OldSave = """
        {"StoredBalance":5000,"Investors":12,"GlobalProfitMultiplier":0.5,"PermanentProfitMultiplier":3,
         "PermanentTimeMultipliers":{"1":2},"EnhancedGenerators":[2],"HasMicromanager":true,"IsQuickBuyResearched":true,
         "AvailableRewards":4,"EarnedBadges":[-987]}
        """;

    [Fact]
    public void AnOldSaveIsCarriedOverOnceEvenIfTheFlagIsLost()
    {
        using var game = GameDriver.NewGame(new() { BeforeLaunch = _ => StoreOnFirstLaunch(OldSave) });
        var (services, generators) = (game.Services, game.Services.GenerationService);
        Assert.Equal((5000, 12, 107), (game.CompanyCash, services.PlayerService.Securities.Value, game.Coins));
        Assert.Equal(3, generators.Generators.ProfitBoosts.GetBoostValue("legacy_profit"));
        // The old GlobalProfitMultiplier of 0.5 ends as a boost of 1, while the permanent
        // multiplier of 3 arrives unchanged.
        Assert.Equal(1, generators.Generators.ProfitBoosts.GetBoostValue("global_legacy_profit"));
        Assert.Equal(2, generators.GetGetenerator(1).GetTimeBoostValue("legacy_time"));
        Assert.True(generators.IsEnhanced(2));
        Assert.True(services.PlayerService.IsHasMicromanager && services.UpgradeService.IsQuickBuyResearched);

        // Coins move away from the carried 107, so a second carrying over after the flag's record
        // is deleted would show as something other than 31.
        services.PlayerService.SetCoins(31);
        game.Quit();
        StartupTests.Tamper(game, () => Prefs.DeleteKey("version_update_service"));
        game.ExpectError("unreadable record => version_update_service");
        game.Relaunch();
        Assert.Equal((5000, 31), (game.CompanyCash, game.Coins));
        Assert.True(game.Services.VersionUpdateService.UpdateFlags["UPDATE_1_KEY"]);
    }

    [Theory]
    [InlineData("null", true)]
    [InlineData("{broken", false)]
    [InlineData("[1]", false)]
    public void AnUnusableOldSaveChangesNothingAndTheGameOpens(string text, bool isDone)
    {
        using var game = GameDriver.NewGame(new()
        {
            BeforeLaunch = launch =>
            {
                launch.ExpectError("playerData");
                StoreOnFirstLaunch(text);
            },
        });
        Assert.Equal(game.Tables.Defaults.startCoins, game.Coins);
        // The text "null" counts as carried over, whereas broken text and an array leave the flag
        // unset.
        Assert.Equal(isDone, game.Services.VersionUpdateService.UpdateFlags.ContainsKey("UPDATE_1_KEY"));
    }

    private static void StoreOnFirstLaunch(string oldSave)
    {
        // A later launch that comes through here must keep the record the game has saved since, so
        // the old one is written only where none stands.
        if (Prefs.HasKey("playerData"))
            return;

        Prefs.SetString("playerData", oldSave);
        Prefs.SetInt("Coin", 7);
    }
}
