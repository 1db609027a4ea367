using System.Text.Json;

namespace Kelm.Platform;

/// <summary>What the stand-ins remember. It is kept apart from the game's preferences, so wiping the game leaves it.</summary>
public sealed class LocalProfile
{
    private const string Key = "profile";

    private bool hasChanged;
    private int savedServerRecords;

    public string DeviceId { get; init; } = Rng.NewGuid().ToString("N");

    public Dictionary<string, long> Scores { get; init; } = [];

    public HashSet<string> Achievements { get; init; } = [];

    public List<string> UnfinishedPurchases { get; init; } = [];

    /// <summary>The in-process servers' memory. They only ever add to it.</summary>
    public Dictionary<string, string> ServerRecords { get; init; } = [];

    internal static LocalProfile Load(IPreferenceStore store)
    {
        try
        {
            if (store.Load().GetValueOrDefault(Key) is string text
                && JsonSerializer.Deserialize<LocalProfile>(text) is { } profile)
                return profile;
        }
        catch (JsonException problem)
        {
            Log.Warning($"the local profile is unreadable => {problem.Message}");
        }
        return new LocalProfile { hasChanged = true };
    }

    internal void MarkChanged() => hasChanged = true;

    internal void SaveChanges(IPreferenceStore store)
    {
        if (!hasChanged && savedServerRecords == ServerRecords.Count)
            return;
        (hasChanged, savedServerRecords) = (false, ServerRecords.Count);
        store.Write(new Dictionary<string, object> { [Key] = JsonSerializer.Serialize(this) });
    }
}
