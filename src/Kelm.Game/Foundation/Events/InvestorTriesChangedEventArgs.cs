/*
 * Pairs the try counts before and after a change, compared by value.
 */
namespace Kelm.Game.Foundation;

public sealed record InvestorTriesChangedEventArgs(int OldTries, int NewTries);
