/*
 * Carries the sales left before and after a change.
 */
namespace Kelm.Game.Investors;

public sealed class InvestorTriesChangedEventArgs(int oldTries, int newTries) : EventArgs
{
    public int OldTries { get; } = oldTries;
    public int NewTries { get; } = newTries;
}
