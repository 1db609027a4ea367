/*
 * One level of the rollback track, printed as one line of ManagerImproveData's listing.
 */
namespace Kelm.Game.Data;

public sealed record ManagerRollbackImproveData(int Level, float RollbackIncrement, int CoinsPrice)
{
    public override string ToString() => $"Level => {Level}, Increment => {RollbackIncrement}, Price => {CoinsPrice}";
}
