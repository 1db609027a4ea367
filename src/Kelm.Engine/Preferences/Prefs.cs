namespace Kelm.Engine;

/// <summary>Strings and ints by key that outlast the run once flushed.</summary>
public static class Prefs
{
    private static Dictionary<string, object> Values => Runtime.Current.Preferences.Values;

    public static bool HasKey(string key) => Values.ContainsKey(key);

    public static string GetString(string key, string fallback = "") => Values.GetValueOrDefault(key) as string ?? fallback;

    public static int GetInt(string key, int fallback = 0) => Values.GetValueOrDefault(key) as int? ?? fallback;

    public static void SetString(string key, string value) => Values[key] = value;

    public static void SetInt(string key, int value) => Values[key] = value;

    public static void DeleteKey(string key) => Values.Remove(key);

    public static void DeleteAll() => Values.Clear();

    /// <summary>Has everything written when this frame ends.</summary>
    public static void Flush() => Runtime.Current.Preferences.FlushWanted = true;
}
