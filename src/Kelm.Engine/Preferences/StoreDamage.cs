namespace Kelm.Engine;

/// <summary>
/// A key, or the whole store where <paramref name="Key"/> is null, that could not be read as it was written. It was taken
/// from the backup written at <paramref name="BackupSavedAtUtc"/>, or started over where that is null. The damaged texts
/// are kept in the files of <paramref name="Kept"/>, which no write replaces.
/// </summary>
public sealed record StoreDamage(string? Key, DateTime? BackupSavedAtUtc, IReadOnlyList<string> Kept)
{
    /// <summary>
    /// Where no good copy was left but the text read: the values that it could not hold, each set to the nearest that it
    /// may, while the rest was kept. Empty when the key started over or came from the backup.
    /// </summary>
    public IReadOnlyList<MendedValue> Mended { get; init; } = [];

    /// <summary>Where no good copy was left but the text read: it lacked some members, which started over.</summary>
    public bool IsPartial { get; init; }

    /// <summary>Nothing was stored under the key, and no backup held it, so it started over.</summary>
    public bool IsMissing { get; init; }
}
