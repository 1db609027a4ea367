namespace Kelm.Game.Foundation;

/// <summary>
/// A record that knows which values it cannot hold. One that fails its check is taken as damaged, like text that does
/// not parse, so no service ever sees it.
/// </summary>
public interface IRecordCheck
{
    /// <summary>The first value that the record cannot hold, named for the log; null when every value fits.</summary>
    string? Fault();
}
