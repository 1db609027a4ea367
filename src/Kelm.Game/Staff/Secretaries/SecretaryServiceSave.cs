using System.Text.Json.Serialization;
using static Kelm.Game.Foundation.RecordCheck;

namespace Kelm.Game.Staff;

public sealed class SecretaryServiceSave : IRecordCheck
{
    public List<ReportInfoSave>? reports;
    public List<SecretaryInfoSave>? secretaries;
    public int handledViewReportsCount;

    public string? Fault() => First(Each(reports), Each(secretaries), Count(handledViewReportsCount));
}

public sealed class ReportInfoSave : IRecordCheck
{
    public int managerId;
    public int reportCount;
    public double reportTimer;

    public string? Fault() => Count(reportCount);
}

public sealed class SecretaryInfoSave : IRecordCheck
{
    public int generatorId;
    public int count;

    [JsonConverter(typeof(StringEnumConverter))]
    public SecretaryState state;

    public float timer;

    public string? Fault() => First(Count(count), Defined(state));
}
