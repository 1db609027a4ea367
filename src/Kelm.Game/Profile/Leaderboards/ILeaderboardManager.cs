namespace Kelm.Game.Profile;

public interface ILeaderboardManager
{
    event EventHandler<LeaderboardScoreEventArgs>? Top3Response;

    event EventHandler<LeaderboardScoreEventArgs>? Get5Response;

    void SubmitLevel();

    /// <summary>Reports the total time played, to which the span has already been added.</summary>
    void SubmitTimeSpent(TimeSpan timeSpent);

    void GetTop3(string leaderboardId);

    void Get5AroundPlayer(string leaderboardId);
}
