namespace Kelm.Game.Profile;

// PENDING(profile): leaderboards.
public sealed class GooglePlayLeaderboardManager : ILeaderboardManager
{
    public void SubmitLevel() { }
    public void SubmitTimeSpent(TimeSpan timeSpent) { }
}
