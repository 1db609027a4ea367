/*
 * Holds the saved form of the mechanic crews and the repair count, with the checks applied to
 * each.
 */
using System.Text.Json.Serialization;

namespace Kelm.Game.Staff;

public sealed class MechanicServiceSave : IRecordCheck
{
    public Dictionary<int, MechanicInfoSave>? mechanics;
    public int repairedViewCount;

    public void Limit(RecordLimits limits)
    {
        limits.Known(mechanics, TableIds.IsVehicle, "lbl_dropped_mechanics");
        limits.Each(mechanics);
        limits.Count(ref repairedViewCount, "lbl_value_repairs");
    }
}

public sealed class MechanicInfoSave : IRecordCheck
{
    public int id;
    public int count;

    /// <summary>
    /// MechanicInfo casts this to WorkPhase and back by number, so the members of both enums must
    /// keep matching values.
    /// </summary>
    [JsonConverter(typeof(StringEnumConverter))]
    public MechanicState state;

    public float timer;

    public void Limit(RecordLimits limits)
    {
        limits.Count(ref count, "lbl_value_mechanics");
        limits.Defined(ref state, "lbl_value_mechanic_at_work");
    }
}
