/*
 * Carries the saved transport units, keyed by number, and hands that table to the record limits
 * for checking.
 */
namespace Kelm.Game.Economy;

public sealed class TransportUnitsServiceSave : IRecordCheck
{
    public Dictionary<int, TransportUnitInfoSave>? units;

    public void Limit(RecordLimits limits)
    {
        limits.Named(units, "lbl_value_vehicle_kinds");
        limits.Known(units, TableIds.IsVehicle, "lbl_dropped_vehicles");
        limits.Each(units);
    }
}
