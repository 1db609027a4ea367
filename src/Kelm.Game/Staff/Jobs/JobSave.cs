/*
 * Defines the stored form of jobs and of the two services that run them, with the checks that
 * Limit applies to it. A service record nests its jobs by generator id and then by job id, and
 * hands them to Each. Its dictionaries may be null, which JobService.Load treats as empty.
 */
using System.Text.Json.Serialization;

namespace Kelm.Game.Staff;

/// <summary>What both kinds of job store; each adds its state, which is written between the interval and the timers.</summary>
public abstract class JobSave : IRecordCheck
{
    /// <summary>
    /// System.Text.Json writes lower orders first and gives 0 to a member without the attribute, so
    /// a derived class's state falls between -1 and 1 with no attribute of its own.
    /// </summary>
    [JsonPropertyOrder(-1)] public string id = "";
    [JsonPropertyOrder(-1)] public int generatorId;
    [JsonPropertyOrder(-1)] public int count;
    [JsonPropertyOrder(-1)] public float interval;
    [JsonPropertyOrder(1)] public float timer;
    [JsonPropertyOrder(1)] public float totalTimer;

    public virtual void Limit(RecordLimits limits) => limits.Count(ref count, "lbl_value_batch");
}

public sealed class AuditorSave : JobSave
{
    [JsonConverter(typeof(StringEnumConverter))]
    public AuditorState state;

    public override void Limit(RecordLimits limits)
    {
        // The batch size is checked only in the base, so an override that left out this call would
        // let count through unchecked.
        base.Limit(limits);
        limits.Defined(ref state, "lbl_value_job_at_work");
    }
}

public sealed class TempMechanicInfoSave : JobSave
{
    [JsonConverter(typeof(StringEnumConverter))]
    public TempMechanicState state;

    public override void Limit(RecordLimits limits)
    {
        base.Limit(limits);
        limits.Defined(ref state, "lbl_value_job_at_work");
    }
}

public sealed class AuditorServiceSave : IRecordCheck
{
    public Dictionary<int, Dictionary<string, AuditorSave>>? auditors;
    public Dictionary<int, int>? speedMults;

    public void Limit(RecordLimits limits)
    {
        limits.Each(auditors);
        limits.Known(speedMults, TableIds.IsVehicle, "lbl_dropped_speed_bonus");
        limits.Counts(speedMults, "lbl_value_speed_bonus");
    }
}

public sealed class TempMechanicServiceSave : IRecordCheck
{
    public Dictionary<int, Dictionary<string, TempMechanicInfoSave>>? tempMechanics;
    public Dictionary<int, int>? speedMults;

    public void Limit(RecordLimits limits)
    {
        limits.Each(tempMechanics);
        limits.Known(speedMults, TableIds.IsVehicle, "lbl_dropped_speed_bonus");
        limits.Counts(speedMults, "lbl_value_speed_bonus");
    }
}
