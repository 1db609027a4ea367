namespace Kelm.Game.Foundation;

/// <summary>Counts each start of the game scene, and keeps the player record and the statistics saved.</summary>
public sealed class GameInitializer : GameBehaviour
{
    private static ILeaderboardManager Leaderboards => ServiceLocator.Instance.Resolve<ILeaderboardManager>();

    /// <summary>Reports the level and the time played to the leaderboards.</summary>
    public void SubmitAll()
    {
        var played = PlayTime.Bank();
        Leaderboards.SubmitLevel();
        Leaderboards.SubmitTimeSpent(played);
    }

    protected override void OnCreate()
    {
        var platform = PlatformServices.Current;
        platform.CustomEvents.Report("GAME_START");
        StatsCollector.Instance.Load();

        // Loading again after a reload would roll back whatever was not saved yet.
        var record = Player.LegacyPlayerData;
        if (!record.IsLoaded)
            record.Load();
        record.SessionCount++;

        StoreAchievementDB.Load();
        if (GameMode.IsFirstTimeLaunch)
            LocalData.FirstOpenDate = Clock.LocalNow;
        LocalData.SessionStart = Clock.LocalNow;
        platform.FirstNetwork.Initialize();
        platform.SecondNetwork.Initialize();
    }

    protected override void OnEnable()
    {
        Listen(GameEvents.Pause, OnGamePaused);
        Listen(GameEvents.Quit, Player.LegacyPlayerData.Save);
    }

    private void OnGamePaused()
    {
        SubmitAll();
        StatsCollector.Instance.Save();
        Player.LegacyPlayerData.Save();
    }
}
