namespace Kelm.Engine;

/// <summary>
/// A value at the top of a stored file of a kind that the store never writes there: null, true or false, a fraction, a
/// number past 32 bits, a list or an object, nested however deep. It is held as its JSON text, without the comments and
/// trailing commas of a hand edit, and written back so, until a reader asks for its key and <see cref="StoredValue"/>
/// tells whether it is damage.
/// </summary>
public sealed record StrayValue(string Json)
{
    /// <summary>An object, as a record written out in place of its text.</summary>
    public bool IsObject => Json.StartsWith('{');
}
