using System.Text.Json.Serialization;
using static Kelm.Game.Foundation.RecordCheck;

namespace Kelm.Game.Staff;

public sealed class MechanicServiceSave : IRecordCheck
{
    public Dictionary<int, MechanicInfoSave>? mechanics;
    public int repairedViewCount;

    public string? Fault() => First(Each(mechanics), Count(repairedViewCount));
}

public sealed class MechanicInfoSave : IRecordCheck
{
    public int id;
    public int count;

    [JsonConverter(typeof(StringEnumConverter))]
    public MechanicState state;

    public float timer;

    public string? Fault() => First(Count(count), Defined(state));
}
