using System.Text.Json.Serialization;

namespace Kelm.Game.Staff;

/// <summary>What both kinds of job store; each adds its state, which is written between the interval and the timers.</summary>
public abstract class JobSave
{
    [JsonPropertyOrder(-1)] public string id = "";
    [JsonPropertyOrder(-1)] public int generatorId;
    [JsonPropertyOrder(-1)] public int count;
    [JsonPropertyOrder(-1)] public float interval;
    [JsonPropertyOrder(1)] public float timer;
    [JsonPropertyOrder(1)] public float totalTimer;
}

public sealed class AuditorSave : JobSave
{
    [JsonConverter(typeof(StringEnumConverter))]
    public AuditorState state;
}

public sealed class TempMechanicInfoSave : JobSave
{
    [JsonConverter(typeof(StringEnumConverter))]
    public TempMechanicState state;
}

public sealed class AuditorServiceSave
{
    public Dictionary<int, Dictionary<string, AuditorSave>>? auditors;
    public Dictionary<int, int>? speedMults;
}

public sealed class TempMechanicServiceSave
{
    public Dictionary<int, Dictionary<string, TempMechanicInfoSave>>? tempMechanics;
    public Dictionary<int, int>? speedMults;
}
