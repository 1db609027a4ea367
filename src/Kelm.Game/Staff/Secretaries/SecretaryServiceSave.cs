using System.Text.Json.Serialization;

namespace Kelm.Game.Staff;

public sealed class SecretaryServiceSave
{
    public List<ReportInfoSave>? reports;
    public List<SecretaryInfoSave>? secretaries;
    public int handledViewReportsCount;
}

public sealed class ReportInfoSave
{
    public int managerId;
    public int reportCount;
    public double reportTimer;
}

public sealed class SecretaryInfoSave
{
    public int generatorId;
    public int count;

    [JsonConverter(typeof(StringEnumConverter))]
    public SecretaryState state;

    public float timer;
}
