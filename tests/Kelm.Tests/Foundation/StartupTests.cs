/*
 * Checks what a launch, a reload, a restart and a quit do to the stored records and to the count
 * of time played. The tests drive a whole game through GameDriver; those that look into or spoil
 * its store first quit the game, then open a bare Runtime over the same store, so that Prefs reads
 * and writes there. RecordKeys is the shared list of records: it feeds the check of a first
 * launch, the order of resets and the cases of broken records.
 */
using System.Globalization;

namespace Kelm.Tests.Foundation;

public sealed class StartupTests
{
    /// <summary>
    /// The order matters: it is the order of registration, which the reset test compares line by
    /// line with the log. A new record goes in at the place where it is registered, not at the end
    /// by habit.
    /// </summary>
    private static readonly string[] RecordKeys =
    [
        "time_service", "game_mode_service", "facebook_service", "player", "currency_info", "planet_service",
        "generation_service", "x20_boost_service_alternative", "ship_module_service", "transport_units_service",
        "achievment_service", "manager_service", "mechanic_service", "investor_service", "secretary_service", "bank_service",
        "sound_service", "upgade_service", "badge_service", "tutorial_service", "slots_game_service", "split_game_service",
        "rewards_service", "store_service", "time_change_service", "temp_mechanic_service", "auditor_service",
        "version_update_service", "x2_profit_service", "rate_service", "ad_service", "wqz_service", "special_offer_service",
    ];

    public static TheoryData<string> Records => [.. RecordKeys];

    [Fact]
    public void AFirstLaunchFillsTheBarAndLeavesEveryRecordStored()
    {
        var progress = new List<float>();
        // The subscription is made before the launch, or the first step of the bar, 0.05, would be
        // missed.
        using var game = GameDriver.NewGame(
            new() { BeforeLaunch = _ => NavigateToGame.ReportLoadProgress.Subscribe(progress.Add) });
        // Equal to its own sorted copy, so the bar never moves back.
        Assert.Equal(progress.Order(), progress);
        Assert.Equal((0.05f, 1f), (progress[0], progress[^1]));

        game.Quit();
        using var afterwards = new Runtime(store: game.Options.Store);
        Assert.All([.. RecordKeys, "pause_time", "playerData"], (string key) => Assert.True(Prefs.HasKey(key), key));
    }

    [Fact]
    public void ResetsReachTheRecordsInTheOrderOfRegistration()
    {
        using var game = GameDriver.NewGame();
        game.Services.SaveService.ResetByWinGame();
        Assert.Equal(
            RecordKeys.Select(key => $"service => {key} resetted by win game"),
            game.Log.Select(entry => entry.Message).Where(line => line.StartsWith("service => ")));
    }

    [Theory]
    [MemberData(nameof(Records))]
    public void ABrokenRecordCostsOnlyItself(string key)
    {
        // The coins and units are set and stored by a proper quit before one record is spoiled, so
        // a loss after the relaunch can be put down to that record.
        using var game = GameDriver.NewGame();
        game.Own(0, count: 3);
        game.Player.SetCoins(777);
        game.Quit();
        Tamper(game, () => Prefs.SetString(key, "{\"broken"));

        game.ExpectError("LineNumber");
        game.Relaunch();
        Assert.Single(game.Problems, entry => entry.Level == LogLevel.Error);
        // Just two of the records hold what is checked here: a broken currency_info gives the
        // starting coins in place of 777, and a broken transport_units_service gives 0 units in
        // place of 3. With any other key both values must survive.
        Assert.Equal(key == "currency_info" ? game.Tables.Defaults.startCoins : 777, game.Coins);
        Assert.Equal(key == "transport_units_service" ? 0 : 3, game.Services.TransportService.GetUnitTotalCount(0));
    }

    [Fact]
    public void QuittingBeforeTheRecordsAreLoadedOverwritesNone()
    {
        string[] failing = [];
        // The lambda captures the variable, not the array, so each launch reads whatever failing
        // holds at that moment.
        using var game = GameDriver.NewGame(
            new() { WaitsForGame = false, BeforeLaunch = launch => launch.StandIns.Servers.FailingPaths.UnionWith(failing) });
        game.WaitForGame();
        game.Player.SetCoins(777);

        failing = [LocalServers.TimePath];
        game.Relaunch();
        // Without a time reply the player record stays unloaded. Ending the game in that state
        // must not write its empty values over the stored 777.
        game.Wait(2);
        Assert.False(game.Player.IsLoaded);

        failing = [];
        game.Relaunch();
        game.WaitForGame();
        Assert.Equal(777, game.Coins);
    }

    [Fact]
    public void AReloadKeepsTheContainerAndTheUnsavedPlayerRecord()
    {
        using var game = GameDriver.NewGame();
        var (services, record) = (game.Services, game.Player.LegacyPlayerData);
        record.Save();
        // Set after the save, so this flag is in memory alone; had the reload read the record
        // again from the store, it would be lost. The session count still rises to 2.
        record.FreeCoinsFB = true;

        SceneLoader.Load(SceneIndex.Loading);
        game.WaitForReload();
        Assert.Same(services, Assert.Single(game.All<GameServices>()));
        Assert.Equal((true, 2), (record.FreeCoinsFB, record.SessionCount));
    }

    [Fact]
    public void RestartComesBackAsAFirstLaunch()
    {
        using var game = GameDriver.NewGame();
        // Taken before anything changes, as the measure of a first launch; the coins, units, mute
        // and absence that follow must leave no trace after the restart.
        var fresh = (game.CompanyCash, game.Coins);
        game.Own(0, count: 3);
        game.GiveCoins(500);
        game.Services.SoundService.SetMute(true);
        game.BeAway(TimeSpan.FromMinutes(1));

        SceneLoader.Load(SceneIndex.Restart);
        game.WaitForReload();
        Assert.Equal(fresh, (game.CompanyCash, game.Coins));
        Assert.Equal((0, 1f), (game.Services.TransportService.GetUnitTotalCount(0), Audio.Volume));
        Assert.Equal((1, 0d), (game.Player.LegacyPlayerData.SessionCount, StatsCollector.Instance["coinsAQ"]));
        Assert.Equal(0, game.Services.SleepService.SleepInterval);
        Assert.Single(game.All<GameServices>());
    }

    /// <summary>Steps: "play N" plays N seconds, "away N" minimises for N seconds, "reload" reloads as a sale does,
    /// and "reload away N" minimises for N seconds while the loading picture shows.</summary>
    [Theory]
    [InlineData("play 10", 10)]
    [InlineData("play 600, away 7200, play 60", 660)]
    [InlineData("away 60, play 10, away 60", 10)]
    [InlineData("play 600, reload, play 60", 660)]
    [InlineData("play 60, reload away 3600, play 60", 120)]
    public void OnlyTimeInPlayIsCountedAcrossReloads(string steps, double seconds)
    {
        using var game = GameDriver.NewGame();
        // Both readings of the statistic are taken just after a loss of focus, so they are made
        // under the same condition and their difference is the time of the steps.
        game.Host.LoseFocus();
        var before = StatsCollector.Instance[PlayTime.Statistic];

        foreach (var step in steps.Split(", "))
        {
            var words = step.Split(' ');
            // The number is the last word, so "reload away 3600" gives 3600; a bare "reload" has
            // none and gets 0.
            var count = words.Length > 1 ? double.Parse(words[^1], CultureInfo.InvariantCulture) : 0;
            switch (words[0], words.Length)
            {
                case ("play", _):
                    game.Wait(count);
                    break;
                case ("away", _):
                    game.BeAway(TimeSpan.FromSeconds(count));
                    break;
                case ("reload", 1):
                    game.Views.ReloadGame();
                    game.WaitForReload();
                    break;
                default:
                    game.Views.ReloadGame();
                    // The absence must begin once the loading scene is active, or it would be the
                    // same case as a plain "away".
                    game.WaitUntil(() => SceneLoader.Active.BuildIndex == SceneIndex.Loading);
                    game.BeAway(TimeSpan.FromSeconds(count));
                    game.WaitForGame();
                    break;
            }
        }

        game.Host.LoseFocus();
        var played = StatsCollector.Instance[PlayTime.Statistic] - before;
        // Coming back and loading are played too, for a few seconds.
        Assert.Equal(seconds * 1000, played, tolerance: 8000);
        // The statistic is in milliseconds: "play 60, reload away 3600, play 60" expects 120000,
        // give or take 8000, so counting the hour away would miss by far. The score board must
        // hold the same figure.
        Assert.Equal((long)StatsCollector.Instance[PlayTime.Statistic], TimePlayedBoard(game));
    }

    /// <summary>
    /// The scores arrive by callback, so game time runs until they are there. Single throws unless
    /// the player has exactly one entry.
    /// </summary>
    private static long TimePlayedBoard(GameDriver game)
    {
        var (network, board) = (PlatformServices.Current.PlayerNetwork, PlatformServices.Current.Settings.TimePlayedBoardId);
        ScoreEntry[]? scores = null;
        network.LoadScores(board, entries => scores = entries);
        game.WaitUntil(() => scores is not null);
        return scores!.Single(entry => entry.UserId == network.UserId).Value;
    }

    /// <summary>Changes the store of a game that is not running.</summary>
    internal static void Tamper(GameDriver game, Action change)
    {
        // Quit the game first: this opens a second runtime over its store, and the change is
        // flushed before that runtime quits, ready for the next launch.
        using var editor = new Runtime(store: game.Options.Store);
        change();
        Prefs.Flush();
        editor.Quit();
    }
}
