using System.Text.Json.Serialization;

namespace Kelm.Game.Store;

public sealed class X20BoostAlternativeSave : IRecordCheck
{
    [JsonConverter(typeof(StringEnumConverter))]
    public BoostState state;
    public float activeTimer;
    public float cooldownTimer;
    public float firstChargerTimer;

    public void Limit(RecordLimits limits) => limits.Defined(ref state, "lbl_value_x20");
}
