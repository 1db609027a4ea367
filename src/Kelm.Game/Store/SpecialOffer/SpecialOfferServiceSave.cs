using System.Text.Json.Serialization;

namespace Kelm.Game.Store;

public sealed class SpecialOfferServiceSave
{
    /// <summary>Always null; it is part of the stored format.</summary>
    public Dictionary<int, bool>? completedOffsers;
    public int expireTime;
    public int planetStartTime;

    [JsonConverter(typeof(StringEnumConverter))]
    public SpecialOfferState offerState;
}
