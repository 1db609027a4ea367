namespace Kelm.Game.Economy;

public sealed class TransportUnitInfoSave : IRecordCheck
{
    public int generatorId;
    public int liveCount;
    public int brokenedCount;
    public float brokeCounter;
    public float constMechanicTimer;

    public void Limit(RecordLimits limits)
    {
        limits.Named(generatorId, "lbl_value_vehicle_kinds");
        limits.Named(brokeCounter, "lbl_value_breakdown_clock");
        limits.Named(constMechanicTimer, "lbl_value_breakdown_clock");
        limits.Count(ref liveCount, "lbl_value_running");
        limits.Count(ref brokenedCount, "lbl_value_broken");

        // The two are summed, so the sum must fit as well: the broken ones give way to the running ones.
        limits.Within(ref brokenedCount, 0, int.MaxValue - Math.Max(liveCount, 0), "lbl_value_broken");
    }
}
