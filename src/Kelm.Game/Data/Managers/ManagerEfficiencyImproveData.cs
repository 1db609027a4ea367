/*
 * One level of the efficiency track, printed as one line of ManagerImproveData's listing.
 */
namespace Kelm.Game.Data;

public sealed record ManagerEfficiencyImproveData(int Level, float EfficiencyIncrement, int CoinsPrice)
{
    public override string ToString() => $"level => {Level}, Increment => {EfficiencyIncrement}, Price => {CoinsPrice}";
}
