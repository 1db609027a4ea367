namespace Kelm.Game.Foundation;

/// <summary>
/// A record that knows which values it cannot hold. One that fails its check is never given to a service as it is: it
/// is mended value by value, each from the backup's record where that is good, and told.
/// </summary>
public interface IRecordCheck
{
    /// <summary>
    /// Puts each value that has limits through them, named as the record names it. The same walk checks and mends (see
    /// <see cref="RecordCheck"/>), so the two never disagree.
    /// </summary>
    void Limit(RecordLimits limits);
}
