using System.Text.Json;
using System.Text.Json.Serialization;

namespace Kelm.Platform;

/// <summary>What the stand-ins remember. It is kept apart from the game's preferences, so wiping the game leaves it.</summary>
public sealed class LocalProfile
{
    /// <summary>The profile's key in its store, which also names its damage.</summary>
    public const string Key = "profile";

    private bool hasChanged;
    private int savedServerRecords;

    public string DeviceId { get; init; } = Rng.NewGuid().ToString("N");

    public Dictionary<string, long> Scores { get; init; } = [];

    public HashSet<string> Achievements { get; init; } = [];

    public List<string> UnfinishedPurchases { get; init; } = [];

    /// <summary>The in-process servers' memory. They only ever add to it.</summary>
    public Dictionary<string, string> ServerRecords { get; init; } = [];

    /// <summary>What was taken from the backup, or lost, in place of the profile as it was written; null when nothing was.</summary>
    [JsonIgnore]
    public StoreDamage? Damage { get; private set; }

    /// <summary>
    /// A profile that does not read, or that is missing while the backup has it, is taken from the backup's copy, and
    /// otherwise starts over. Either way its text is kept aside, and the damage is named for the player.
    /// </summary>
    internal static LocalProfile Load(IPreferenceStore store)
    {
        // A value of another kind is damage, even a null; an object is the profile written out in place of its text.
        var stored = store.Load().GetValueOrDefault(Key);
        var text = stored is null ? null : StoredValue.Written(stored);

        // The whole file may have been taken from its backup, or lost, on the way.
        var whole = store.Damage is { } damage ? damage with { Key = Key } : null;
        if (TryRead(text, out var problem) is { } profile)
        {
            (profile.Damage, profile.hasChanged) = (whole, stored is StrayValue);
            return profile;
        }

        var isMissing = stored is null || (StoredValue.IsText(stored) && text is "" or "null");
        var backup = store.Backup;
        var copy = StoredValue.Text(backup?.Values.GetValueOrDefault(Key));
        if (isMissing && copy is null)
            return new LocalProfile { hasChanged = true, Damage = whole };

        string[] kept = !isMissing && store.KeepDamaged(Key, text!) is { } file ? [file] : [];
        var restored = TryRead(copy, out _);
        Log.Warning($"the local profile is unreadable => {problem} => {(restored is null ? "it starts over" : "taken from the backup")}");
        var result = restored ?? new LocalProfile();
        result.hasChanged = true;
        result.Damage = new StoreDamage(Key, restored is null ? null : backup!.SavedAtUtc, kept);
        return result;
    }

    internal void MarkChanged() => hasChanged = true;

    private static LocalProfile? TryRead(string? text, out string problem)
    {
        problem = "it is missing";
        if (text is null or "" or "null")
            return null;
        try
        {
            var profile = JsonSerializer.Deserialize<LocalProfile>(text)!;
            if (profile.Scores is not null && profile.Achievements is not null && profile.UnfinishedPurchases is not null
                && profile.ServerRecords is not null)
                return profile;
            problem = "a list is null";
        }
        catch (JsonException failure)
        {
            problem = failure.Message;
        }
        return null;
    }

    internal void SaveChanges(IPreferenceStore store)
    {
        if (!hasChanged && savedServerRecords == ServerRecords.Count)
            return;
        (hasChanged, savedServerRecords) = (false, ServerRecords.Count);
        store.Write(new Dictionary<string, object> { [Key] = JsonSerializer.Serialize(this) });
    }
}
