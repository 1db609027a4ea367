/*
 * Carries the special offer's state and its two Unix times, in seconds, between
 * SpecialOfferService and the save, and checks that the state is a defined one.
 */
using System.Text.Json.Serialization;

namespace Kelm.Game.Store;

public sealed class SpecialOfferServiceSave : IRecordCheck
{
    /// <summary>Always null; it is part of the stored format.</summary>
    [NullWritten]
    public Dictionary<int, bool>? completedOffsers;
    public int expireTime;
    public int planetStartTime;

    [JsonConverter(typeof(StringEnumConverter))]
    public SpecialOfferState offerState;

    public void Limit(RecordLimits limits) => limits.Defined(ref offerState, "lbl_value_offer");
}
