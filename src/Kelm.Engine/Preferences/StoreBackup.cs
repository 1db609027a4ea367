namespace Kelm.Engine;

/// <summary>The values that a store's write before the loaded one left, and when that write was made.</summary>
public sealed record StoreBackup(IReadOnlyDictionary<string, object> Values, DateTime SavedAtUtc);
