using System.Text.Json;

namespace Kelm.Game.Foundation;

/// <summary>Reads the two records that are stored outside the save service.</summary>
internal static class StoredRecord
{
    /// <summary>Null when nothing is stored; null and one logged error when the text is unreadable.</summary>
    public static T? Read<T>(string key)
        where T : class
    {
        var text = Prefs.GetString(key, "");
        if (text.Length == 0)
            return null;

        try
        {
            return Json.ReadRecord(text, typeof(T)) as T ?? throw new JsonException("The record is null.");
        }
        catch (JsonException exception)
        {
            Log.Error($"unreadable record => {key}: {exception.Message}");
            return null;
        }
    }
}
