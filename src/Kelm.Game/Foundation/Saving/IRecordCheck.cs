namespace Kelm.Game.Foundation;

/// <summary>
/// A record that knows which values it cannot hold. One that fails its check is taken as damaged, like text that does
/// not parse, so no service ever sees it; where no good copy is left, it is mended instead, value by value.
/// </summary>
public interface IRecordCheck
{
    /// <summary>
    /// Puts each value that has limits through them, named as the record names it. The same walk checks and mends (see
    /// <see cref="RecordCheck"/>), so the two never disagree.
    /// </summary>
    void Limit(RecordLimits limits);
}
