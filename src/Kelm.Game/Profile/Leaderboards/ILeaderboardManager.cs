namespace Kelm.Game.Profile;

// PENDING(profile): the score queries.
public interface ILeaderboardManager
{
    void SubmitLevel();
    void SubmitTimeSpent(TimeSpan timeSpent);
}
