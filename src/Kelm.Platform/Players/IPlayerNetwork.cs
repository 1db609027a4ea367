namespace Kelm.Platform;

/// <summary>The platform's game services: sign-in, leaderboards and achievements. Callbacks come on a later frame.</summary>
public interface IPlayerNetwork
{
    bool IsSignedIn { get; }

    string UserId { get; }

    PopupPosition PopupPosition { get; set; }

    void Activate();

    void SignIn(Action<bool> done);

    void ReportScore(long score, string boardId, Action<bool> done);

    void LoadScores(string boardId, Action<ScoreEntry[]> done);

    /// <summary>Progress runs from 0 to 100.</summary>
    void ReportProgress(string achievementId, double progress, Action<bool> done);

    void ShowLeaderboards();

    /// <summary>A service without a listing of its own shows the one given.</summary>
    void ShowAchievements(IReadOnlyList<AchievementListing> listing);
}

public enum PopupPosition
{
    Top,
    Bottom,
}
