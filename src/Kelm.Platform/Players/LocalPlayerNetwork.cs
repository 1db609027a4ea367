namespace Kelm.Platform;

/// <summary>A saved local profile that is always signed in. It shares its boards with a few invented rivals.</summary>
public sealed class LocalPlayerNetwork(
    PlatformSettings settings, LocalProfile profile, PlatformLayer layer, CallbackQueue callbacks) : IPlayerNetwork
{
    public const string PlayerName = "You";

    private const long MillisecondsPerMinute = 60_000;

    private static readonly (string Name, long Level, long Minutes)[] Rivals =
    [
        ("Captain Comet", 400, 30_000),
        ("Lady Axle", 150, 9_500),
        ("Turbo Tess", 75, 3_100),
        ("Diesel Dan", 40, 760),
        ("Ferry Godmother", 20, 200),
        ("Penny Farthing", 9, 50),
        ("Slow Joe", 3, 12),
    ];

    public bool IsSignedIn { get; set; } = true;

    /// <summary>False makes every report fail.</summary>
    public bool IsReachable { get; set; } = true;

    public string UserId => PlayerName;

    public PopupPosition PopupPosition { get; set; }

    public IReadOnlySet<string> Unlocked => profile.Achievements;

    public void Activate() => Log.Info("game services => local profile");

    public void SignIn(Action<bool> done) => callbacks.Post(() => done(IsSignedIn |= IsReachable));

    public void ReportScore(long score, string boardId, Action<bool> done) =>
        Report(done, () => profile.Scores[boardId] = Math.Max(score, profile.Scores.GetValueOrDefault(boardId)));

    public void ReportProgress(string achievementId, double progress, Action<bool> done) => Report(done, () =>
    {
        if (progress >= 100)
            profile.Achievements.Add(achievementId);
    });

    public void LoadScores(string boardId, Action<ScoreEntry[]> done) =>
        callbacks.Post(() => done(IsSignedIn && IsReachable ? Board(boardId) : []));

    public void ShowLeaderboards()
    {
        var (levels, times) = (Board(settings.LevelBoardId), Board(settings.TimePlayedBoardId));
        layer.Show(screens => screens.Leaderboards(levels, times));
    }

    public void ShowAchievements(IReadOnlyList<AchievementListing> listing) =>
        layer.Show(screens => screens.Achievements(listing, Unlocked));

    private void Report(Action<bool> done, Action record)
    {
        var success = IsSignedIn && IsReachable;
        if (success)
        {
            record();
            profile.MarkChanged();
        }
        callbacks.Post(() => done(success));
    }

    private ScoreEntry[] Board(string boardId)
    {
        List<(string Name, long Score)> rows = [(PlayerName, profile.Scores.GetValueOrDefault(boardId))];
        if (boardId == settings.LevelBoardId)
            rows.AddRange(Rivals.Select(rival => (rival.Name, rival.Level)));
        else if (boardId == settings.TimePlayedBoardId)
            rows.AddRange(Rivals.Select(rival => (rival.Name, rival.Minutes * MillisecondsPerMinute)));
        var ranked = rows.OrderByDescending(row => row.Score);
        return [.. ranked.Select((row, index) => new ScoreEntry(row.Name, row.Score, Clock.UtcNow, index + 1))];
    }
}
