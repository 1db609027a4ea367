using System.Text.Json.Serialization;
using static Kelm.Game.Foundation.RecordCheck;

namespace Kelm.Game.Store;

public sealed class X20BoostAlternativeSave : IRecordCheck
{
    [JsonConverter(typeof(StringEnumConverter))]
    public BoostState state;
    public float activeTimer;
    public float cooldownTimer;
    public float firstChargerTimer;

    public string? Fault() => Defined(state);
}
