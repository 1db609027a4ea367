namespace Kelm.Game.Profile;

// PENDING(profile): leaderboards.
public sealed class LeaderboardMediator : GameBehaviour
{
    public void ShowLeaderboardUI_Score() { }
}
