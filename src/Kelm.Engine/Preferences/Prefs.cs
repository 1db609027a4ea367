using System.Runtime.InteropServices;

namespace Kelm.Engine;

/// <summary>
/// Strings and ints by key that outlast the run once flushed. Each is read as the kind that its reader asks for; a value of
/// another kind is that key's damage alone.
/// </summary>
public static class Prefs
{
    /// <summary>How often <see cref="DeleteAll"/> ran, kept through each, so that a backup made before a wipe is known.</summary>
    public const string WipesKey = "wipes";

    private static PreferenceTable Table => Runtime.Current.Preferences;
    private static Dictionary<string, object> Values => Table.Values;

    public static bool HasKey(string key) => Values.ContainsKey(key);

    public static string GetString(string key, string fallback = "") =>
        StoredValue.Text(Table.Checked(key, StoredValue.IsText, "text")) ?? fallback;

    public static int GetInt(string key, int fallback = 0) => Table.Checked(key, StoredValue.IsNumber, "number") as int? ?? fallback;

    /// <summary>
    /// The value under the key as it stands, of whatever kind, for a reader that mends a key of the wrong kind itself, as
    /// the game's records are mended; read it with <see cref="StoredValue"/>.
    /// </summary>
    public static object? GetStored(string key) => Values.GetValueOrDefault(key);

    public static void SetString(string key, string value) => Values[key] = value;

    /// <summary>
    /// Stores a text that <paramref name="make"/> makes when it is first read or written, perhaps on another thread, so
    /// it must read nothing that changes. If it makes nothing, the key keeps the text that it had, or an empty one.
    /// </summary>
    public static void SetStringLater(string key, Func<string?> make)
    {
        ref var value = ref CollectionsMarshal.GetValueRefOrAddDefault(Values, key, out _);
        value = new LaterText(make, value);
    }

    public static void SetInt(string key, int value) => Values[key] = value;

    public static void DeleteKey(string key) => Values.Remove(key);

    /// <summary>
    /// Starts over on purpose: every value goes, and so does the backup read at the start of the run. The store keeps only
    /// the count of <see cref="WipesKey"/>, which tells an emptied store from one whose values were lost.
    /// </summary>
    public static void DeleteAll()
    {
        var wipes = GetInt(WipesKey);
        Values.Clear();
        Values[WipesKey] = wipes + 1;
        ForgetBackup();
    }

    /// <summary>Takes nothing more from the backup in this run, since it holds what the game has since left behind.</summary>
    public static void ForgetBackup() => Table.ForgetBackup();

    /// <inheritdoc cref="IPreferenceStore.Backup"/>
    public static StoreBackup? Backup => Table.Backup;

    /// <inheritdoc cref="IPreferenceStore.Damage"/>
    public static StoreDamage? Damage => Table.Damage;

    /// <summary>Whether a key was found damaged since <see cref="TakeDamages"/> last ran.</summary>
    public static bool HasDamages => Table.HasDamages;

    /// <summary>The keys found damaged since the last call, as a reader asked for each: each is told once.</summary>
    public static List<StoreDamage> TakeDamages() => Table.TakeDamages();

    /// <inheritdoc cref="IPreferenceStore.KeepDamaged"/>
    public static string? KeepDamaged(string key, string text) => Table.KeepDamaged(key, text);

    /// <summary>Why the latest write to disk failed; null once one has succeeded.</summary>
    public static WriteProblem? Problem => Table.Problem;

    /// <summary>Has everything written when this frame ends.</summary>
    public static void Flush() => Table.FlushWanted = true;
}
