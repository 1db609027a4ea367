using System.Text.Json;

namespace Kelm.Game.Foundation;

/// <summary>Reads the two records that are stored outside the save service.</summary>
internal static class StoredRecord
{
    /// <summary>Null when nothing usable is stored; a damaged text is mended as a service's record is.</summary>
    public static T? Read<T>(string key)
        where T : class
    {
        T? read = null;
        RecordReader.Read(
            new PlayerPrefsStorage(), key, typeof(T), record => read = record as T ?? throw new JsonException("The record is null."));
        return read;
    }
}
