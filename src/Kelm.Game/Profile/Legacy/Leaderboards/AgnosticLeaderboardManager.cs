/*
 * Does nothing on each call, so callers can use a manager without checking the platform first.
 */
namespace Kelm.Game.Profile;

/// <summary>For a platform without leaderboards.</summary>
public sealed class AgnosticLeaderboardManager : ILeaderboardManager
{
    /// <summary>
    /// Empty accessors accept subscribers without storing them, since nothing here raises the
    /// event.
    /// </summary>
    public event EventHandler<LeaderboardScoreEventArgs>? Top3Response { add { } remove { } }

    public event EventHandler<LeaderboardScoreEventArgs>? Get5Response { add { } remove { } }

    public void SubmitLevel() { }

    public void SubmitTimeSpent(TimeSpan timeSpent) { }

    public void GetTop3(string leaderboardId) { }

    public void Get5AroundPlayer(string leaderboardId) { }
}
