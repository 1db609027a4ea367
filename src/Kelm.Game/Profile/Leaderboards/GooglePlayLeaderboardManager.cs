/*
 * Both requests go through Load, which fetches a board's scores, lets a function choose the rows,
 * formats them and raises the matching response event from the callback.
 */
namespace Kelm.Game.Profile;

/// <summary>The leaderboards of the platform's game services.</summary>
public sealed class GooglePlayLeaderboardManager : BaseLeaderboardManager
{
    private const int RowsAroundPlayer = 5;

    /// <summary>
    /// Activates the network on construction, ahead of any request made through this manager.
    /// </summary>
    public GooglePlayLeaderboardManager() => Network.Activate();

    public static IEnumerable<ScoreEntry> AroundPlayer(ScoreEntry[] entries, string userId)
    {
        var position = Array.FindIndex(entries, entry => entry.UserId == userId);
        // FindIndex gives -1 for an absent player, so that case also gets the first rows, as do
        // positions 0 and 1.
        if (position < 2)
            return entries.Take(RowsAroundPlayer);
        return position == entries.Length - 1 ? entries.TakeLast(RowsAroundPlayer) : entries[(position - 2)..(position + 2)];
    }

    /// <summary>
    /// Sorts by rank first, so the result does not depend on the order in which entries arrive.
    /// </summary>
    public override void GetTop3(string leaderboardId) =>
        Load(leaderboardId, entries => entries.OrderBy(entry => entry.Rank).Take(3), OnTop3Response);

    public override void Get5AroundPlayer(string leaderboardId) =>
        Load(leaderboardId, entries => AroundPlayer(entries, Network.UserId), OnGet5Response);

    private static void Load(
        string leaderboardId, Func<ScoreEntry[], IEnumerable<ScoreEntry>> choose, Action<LeaderboardScoreEventArgs> respond)
    {
        var converter = GetConverter(leaderboardId);
        // An empty answer counts as a failure, so the choosing functions run only on at least one
        // entry.
        Network.LoadScores(leaderboardId, entries => respond(entries.Length == 0
            ? new() { Reason = "Returned score len is 0. Maybe not authenticated" }
            : new() { Success = true, Data = [.. choose(entries).Select(entry => new LeaderboardScore(entry, converter))] }));
    }
}
