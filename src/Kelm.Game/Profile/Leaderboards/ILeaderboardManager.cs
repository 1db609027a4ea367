namespace Kelm.Game.Profile;

public interface ILeaderboardManager
{
    event EventHandler<LeaderboardScoreEventArgs>? Top3Response;

    event EventHandler<LeaderboardScoreEventArgs>? Get5Response;

    void SubmitLevel();

    /// <summary>Moves the start mark to now and reports the total, to which the caller has already added the span.</summary>
    void SubmitTimeSpent(TimeSpan timeSpent);

    void GetTop3(string leaderboardId);

    void Get5AroundPlayer(string leaderboardId);
}
