namespace Kelm.Game.Profile;

/// <summary>Opens the platform's leaderboard screen for the menu.</summary>
public sealed class LeaderboardMediator : GameBehaviour
{
    private ILeaderboardManager? manager;

    public void ReportScore() => manager?.SubmitLevel();

    public void ShowLeaderboardUI_Score()
    {
        var network = PlatformServices.Current.PlayerNetwork;
        if (!network.IsSignedIn)
            network.SignIn(success => Log.Info($"Auth = {success}"));

        // Scores are otherwise sent only on a pause, and the screen would show those of the last one.
        Stage.Find<GameInitializer>()?.SubmitAll();
        network.ShowLeaderboards();
    }

    protected override void OnStart() => manager = ServiceLocator.Instance.Resolve<ILeaderboardManager>();
}
