/*
 * Holds one leaderboard row, whose Rank LocalPlayerNetwork fills in after sorting.
 */
namespace Kelm.Platform;

public sealed record ScoreEntry(string UserId, long Value, DateTime Date, int Rank);
