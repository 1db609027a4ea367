namespace Kelm.Game.Profile;

public sealed class SocialService : GameBehaviour, ISocialService
{
    private bool isSocialAuthenticated;

    public void Setup(object? data) { }

    /// <summary>Not subscribed: the leaderboard and achievement screens sign the player in when they are asked for.</summary>
    public void OnGameModeChanged(GameModeName oldGameMode, GameModeName newGameMode)
    {
        if (newGameMode == GameModeName.Game && !isSocialAuthenticated)
            StartRoutine(SignIn());
    }

    private IEnumerable<Wait> SignIn()
    {
        yield return Wait.Seconds(1);
        var network = PlatformServices.Current.PlayerNetwork;
        network.SignIn(success =>
        {
            Log.Info($"Auth = {success}");
            network.PopupPosition = PopupPosition.Top;
            isSocialAuthenticated = true;
        });
    }
}
