using System.Text.Json.Serialization;

namespace Kelm.Game.Staff;

public sealed class MechanicServiceSave
{
    public Dictionary<int, MechanicInfoSave>? mechanics;
    public int repairedViewCount;
}

public sealed class MechanicInfoSave
{
    public int id;
    public int count;

    [JsonConverter(typeof(StringEnumConverter))]
    public MechanicState state;

    public float timer;
}
