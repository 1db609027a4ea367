/*
 * Saved form of BoostInfo, whose Limit hands sourceType over by reference, so the check can
 * replace it.
 */
namespace Kelm.Game.Economy;

public sealed class BoostInfoSave : IRecordCheck
{
    public string? id;
    public double value;
    public bool isPersist;
    public int endTime;
    public BoostSourceType sourceType;

    public void Limit(RecordLimits limits) => limits.Defined(ref sourceType, "lbl_value_boost_source");
}
