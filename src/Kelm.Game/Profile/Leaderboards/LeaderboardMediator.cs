namespace Kelm.Game.Profile;

/// <summary>Opens the platform's leaderboard screen for the menu.</summary>
public sealed class LeaderboardMediator : GameBehaviour
{
    private ILeaderboardManager? manager;

    public void ReportScore() => manager?.SubmitLevel();

    public void ShowLeaderboardUI_Score()
    {
        var platform = PlatformServices.Current;
        if (!platform.PlayerNetwork.IsSignedIn)
            platform.PlayerNetwork.SignIn(success => Log.Info($"Auth = {success}"));

        // Scores are otherwise sent only on a pause, and the screen would show those of the last one.
        ReportScore();
        var now = ServiceLocator.Instance.Resolve<ILegacyGameService>()!.GetServerDateTime();
        var sinceLastPause = now - TransientData.AppStarted;
        var played = StatsCollector.Instance[BaseLeaderboardManager.TimePlayedStatistic] + sinceLastPause.TotalMilliseconds;
        platform.PlayerNetwork.ReportScore((long)played, platform.Settings.TimePlayedBoardId, _ => { });
        platform.PlayerNetwork.ShowLeaderboards();
    }

    protected override void OnStart() => manager = ServiceLocator.Instance.Resolve<ILeaderboardManager>();
}
