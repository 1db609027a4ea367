namespace Kelm.Engine;

/// <summary>
/// A key, or the whole store where <paramref name="Key"/> is null, that could not be read as it was written. It was taken
/// from the backup written at <paramref name="BackupSavedAtUtc"/>, or started over where that is null. The damaged texts
/// are kept in the files of <paramref name="Kept"/>, which no write replaces.
/// </summary>
public sealed record StoreDamage(string? Key, DateTime? BackupSavedAtUtc, IReadOnlyList<string> Kept);
