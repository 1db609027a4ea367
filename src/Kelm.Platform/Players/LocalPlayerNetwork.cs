/*
 * Answers sign-in, score and achievement calls from the scores and unlocked achievements held in
 * the profile. Both kinds of report go through Report, which writes to the profile at once and
 * posts the outcome to the callback queue. Reading goes the other way: Board merges the player's
 * stored score with the rivals into freshly ranked rows, for LoadScores and for the leaderboard
 * screen.
 */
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

    /// <summary>
    /// The sign-in state is worked out when the callback runs. A player who is signed in stays so
    /// even while the service is unreachable; one who is signed out gets in only if it is
    /// reachable.
    /// </summary>
    public void SignIn(Action<bool> done) => callbacks.Post(() => done(IsSignedIn |= IsReachable));

    /// <summary>
    /// Keeps the best score: with 40 stored, a report of 25 succeeds but leaves 40. A board without
    /// a score counts as 0.
    /// </summary>
    public void ReportScore(long score, string boardId, Action<bool> done) =>
        Report(done, () => profile.Scores[boardId] = Math.Max(score, profile.Scores.GetValueOrDefault(boardId)));

    /// <summary>
    /// Progress below 100 is not stored, yet the report still succeeds.
    /// </summary>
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
        // Decided before the callback is queued, so a later change of either flag does not alter
        // the reported outcome.
        var success = IsSignedIn && IsReachable;
        if (success)
        {
            record();
            profile.MarkChanged();
        }
        callbacks.Post(() => done(success));
    }

    // No queries over tuples: what the compiler leaves out of them would be compiled while the leaderboards open.
    private ScoreEntry[] Board(string boardId)
    {
        var isLevel = boardId == settings.LevelBoardId;
        // A board id that matches neither setting gets no rivals, so the player's row stands
        // alone.
        var rivals = isLevel || boardId == settings.TimePlayedBoardId ? Rivals.Length : 0;
        var rows = new ScoreEntry[rivals + 1];
        rows[0] = new ScoreEntry(PlayerName, profile.Scores.GetValueOrDefault(boardId), Clock.UtcNow, 0);
        for (var i = 0; i < rivals; i++)
        {
            var (name, level, minutes) = Rivals[i];
            // Times are kept in milliseconds: 30,000 minutes become 1,800,000,000.
            rows[i + 1] = new ScoreEntry(name, isLevel ? level : minutes * MillisecondsPerMinute, rows[0].Date, 0);
        }

        // Highest first; the player stays above a rival with the same score.
        for (var i = 1; i < rows.Length; i++)
        {
            // Insertion sort that moves a row up only past strictly lower values. A player with 75
            // ends third, below 400 and 150 but above the rival who also has 75.
            var (row, at) = (rows[i], i);
            for (; at > 0 && rows[at - 1].Value < row.Value; at--)
                rows[at] = rows[at - 1];
            rows[at] = row;
        }

        for (var i = 0; i < rows.Length; i++)
            rows[i] = rows[i] with { Rank = i + 1 };
        return rows;
    }
}
