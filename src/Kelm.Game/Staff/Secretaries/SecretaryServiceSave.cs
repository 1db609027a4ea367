/*
 * Holds the saved form of SecretaryService, with one entry per manager's reports and one per
 * generator's secretaries; the root's Limit hands both lists to RecordLimits, and each entry's
 * Limit checks its own values.
 */
using System.Text.Json.Serialization;

namespace Kelm.Game.Staff;

public sealed class SecretaryServiceSave : IRecordCheck
{
    /// <summary>
    /// Null counts as empty when SecretaryService loads it.
    /// </summary>
    public List<ReportInfoSave>? reports;
    public List<SecretaryInfoSave>? secretaries;
    public int handledViewReportsCount;

    public void Limit(RecordLimits limits)
    {
        limits.Each(reports);
        limits.Each(secretaries);
        limits.Count(ref handledViewReportsCount, "lbl_value_reports_cleared");
    }
}

public sealed class ReportInfoSave : IRecordCheck
{
    [EntryId]
    public int managerId;
    public int reportCount;
    public double reportTimer;

    public void Limit(RecordLimits limits) => limits.Count(ref reportCount, "lbl_value_open_reports");
}

public sealed class SecretaryInfoSave : IRecordCheck
{
    [EntryId]
    public int generatorId;
    public int count;

    /// <summary>
    /// Stored as text, so renaming a SecretaryState member changes the save format.
    /// </summary>
    [JsonConverter(typeof(StringEnumConverter))]
    public SecretaryState state;

    public float timer;

    public void Limit(RecordLimits limits)
    {
        limits.Count(ref count, "lbl_value_secretaries");
        limits.Defined(ref state, "lbl_value_secretary_at_work");
    }
}
