/*
 * Carries one answer to listeners; Data is empty by default, so a failure can be looped over.
 */
namespace Kelm.Game.Profile;

public sealed class LeaderboardScoreEventArgs : EventArgs
{
    public bool Success { get; init; }
    public LeaderboardScore[] Data { get; init; } = [];

    /// <summary>Set on failure.</summary>
    public string Reason { get; init; } = "";
}
