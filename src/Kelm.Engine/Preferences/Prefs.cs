using System.Runtime.InteropServices;

namespace Kelm.Engine;

/// <summary>Strings and ints by key that outlast the run once flushed.</summary>
public static class Prefs
{
    /// <summary>How often <see cref="DeleteAll"/> ran, kept through each, so that a backup made before a wipe is known.</summary>
    public const string WipesKey = "wipes";

    private static Dictionary<string, object> Values => Runtime.Current.Preferences.Values;

    public static bool HasKey(string key) => Values.ContainsKey(key);

    public static string GetString(string key, string fallback = "") => LaterText.Read(Values.GetValueOrDefault(key)) ?? fallback;

    public static int GetInt(string key, int fallback = 0) => Values.GetValueOrDefault(key) as int? ?? fallback;

    /// <summary>The number stored under the key; null where a text or nothing is.</summary>
    public static int? GetNumber(string key) => Values.GetValueOrDefault(key) as int?;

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
    public static void ForgetBackup() => Runtime.Current.Preferences.ForgetBackup();

    /// <inheritdoc cref="IPreferenceStore.Backup"/>
    public static StoreBackup? Backup => Runtime.Current.Preferences.Backup;

    /// <inheritdoc cref="IPreferenceStore.Damage"/>
    public static StoreDamage? Damage => Runtime.Current.Preferences.Damage;

    /// <inheritdoc cref="IPreferenceStore.KeepDamaged"/>
    public static string? KeepDamaged(string key, string text) => Runtime.Current.Preferences.KeepDamaged(key, text);

    /// <summary>Why the latest write to disk failed; null once one has succeeded.</summary>
    public static WriteProblem? Problem => Runtime.Current.Preferences.Problem;

    /// <summary>Has everything written when this frame ends.</summary>
    public static void Flush() => Runtime.Current.Preferences.FlushWanted = true;
}
