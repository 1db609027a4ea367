namespace Kelm.Engine;

/// <summary>
/// A value that a stored record could not hold, at <paramref name="Place"/> in the record, and the nearest one that it may
/// hold, which took its place. <paramref name="What"/> is the key of the value's name in the player's words;
/// <paramref name="Was"/> and <paramref name="Now"/> are written for the player.
/// </summary>
public sealed record MendedValue(RecordPlace Place, string What, string Was, string Now)
{
    /// <summary>
    /// An entry that could be no entry, which went as a whole: <see cref="Was"/> is its id, <see cref="Now"/> is empty, and
    /// <see cref="What"/> is the key of a text that tells it with that id.
    /// </summary>
    public bool IsDropped { get; init; }

    /// <summary>The value took the one at the same place in the backup, which was good.</summary>
    public bool IsFromBackup { get; init; }

    /// <summary>
    /// The key of the line that tells a damage which set no value anew, as a key written twice, with the value's name and
    /// <see cref="Was"/>; null for a value that was set anew.
    /// </summary>
    public string? Said { get; init; }
}
