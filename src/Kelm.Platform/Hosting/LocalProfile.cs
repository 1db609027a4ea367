using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Kelm.Platform;

/// <summary>What the stand-ins remember. It is kept apart from the game's preferences, so wiping the game leaves it.</summary>
public sealed class LocalProfile
{
    /// <summary>The profile's key in its store, which also names its damage.</summary>
    public const string Key = "profile";

    private static readonly IList<JsonPropertyInfo> PartTypes = JsonSerializerOptions.Default.GetTypeInfo(typeof(LocalProfile)).Properties;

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
    /// A part of the profile that is null or of another kind costs only itself: it is taken from the backup's profile where
    /// that holds it whole, and otherwise starts over. A profile that does not read, or that is missing while the backup has
    /// it, is taken from the backup's copy, and otherwise starts over. Either way its text is kept aside, and the damage is
    /// named for the player.
    /// </summary>
    internal static LocalProfile Load(IPreferenceStore store)
    {
        // A value of another kind is damage, even a null; an object is the profile written out in place of its text.
        var stored = store.Load().GetValueOrDefault(Key);
        var text = stored is null ? null : StoredValue.Written(stored);
        var backup = store.Backup;
        var copy = StoredValue.Text(backup?.Values.GetValueOrDefault(Key));

        // The whole file may have been taken from its backup, or lost, on the way.
        var whole = store.Damage is { } damage ? damage with { Key = Key } : null;
        if (TryRead(text, Parts(copy), out var problem) is var (profile, mended))
        {
            (profile.Damage, profile.hasChanged) = (whole, stored is StrayValue || mended.Count > 0);
            if (mended.Count > 0)
            {
                string[] kept = store.KeepDamaged(Key, text!) is { } file ? [file] : [];
                Log.Warning($"the local profile holds parts that it cannot => {string.Join(", ", mended.Select(part => part.Place.Last.Name))} => {(mended.All(part => part.IsFromBackup) ? "taken from the backup" : "they start over")}");
                profile.Damage = new StoreDamage(Key, null, [.. whole?.Kept ?? [], .. kept]) { Mended = mended };
            }
            return profile;
        }

        var isMissing = stored is null || (StoredValue.IsText(stored) && text is "" or "null");
        if (isMissing && copy is null)
            return new LocalProfile { hasChanged = true, Damage = whole };

        string[] keptWhole = !isMissing && store.KeepDamaged(Key, text!) is { } wholeFile ? [wholeFile] : [];
        var restored = TryRead(copy, null, out _)?.Profile;
        Log.Warning($"the local profile is unreadable => {problem} => {(restored is null ? "it starts over" : "taken from the backup")}");
        var result = restored ?? new LocalProfile();
        result.hasChanged = true;
        result.Damage = new StoreDamage(Key, restored is null ? null : backup!.SavedAtUtc, keptWhole);
        return result;
    }

    internal void MarkChanged() => hasChanged = true;

    /// <summary>
    /// The profile that the text holds, with each part that is null or of another kind taken from <paramref name="copy"/>
    /// where that holds it whole, or else left to start over; each such part is listed with its values as JSON, for the
    /// game to tell. Null, with the problem, for text that does not read as a record.
    /// </summary>
    private static (LocalProfile Profile, List<MendedValue> Mended)? TryRead(string? text, JsonObject? copy, out string problem)
    {
        if (Parts(text, out problem) is not { } parts)
            return null;
        var mended = new List<MendedValue>();
        foreach (var part in PartTypes)
        {
            if (!parts.TryGetPropertyValue(part.Name, out var value) || Reads(value, part.PropertyType))
                continue;
            var good = copy?[part.Name] is { } held && Reads(held, part.PropertyType) ? held.DeepClone() : null;
            if (good is null)
                parts.Remove(part.Name);
            else
                parts[part.Name] = good;
            mended.Add(new MendedValue(RecordPlace.Root.Member(part.Name), "", value?.ToJsonString() ?? "null", "") { IsFromBackup = good is not null });
        }

        var profile = parts.Deserialize<LocalProfile>()!;
        var now = JsonSerializer.SerializeToNode(profile)!.AsObject();
        return (profile, [.. mended.Select(part => part with { Now = now[part.Place.Last.Name]?.ToJsonString() ?? "null" })]);
    }

    private static JsonObject? Parts(string? text) => Parts(text, out _);

    // The last of a name stands, as reading takes it.
    private static JsonObject? Parts(string? text, out string problem)
    {
        problem = "it is missing";
        if (text is null or "" or "null")
            return null;
        try
        {
            using var document = JsonDocument.Parse(text);
            if (document.RootElement.ValueKind != JsonValueKind.Object)
            {
                problem = "it is no record";
                return null;
            }
            var parts = new JsonObject();
            foreach (var member in document.RootElement.EnumerateObject())
                parts[member.Name] = JsonNode.Parse(member.Value.GetRawText());
            return parts;
        }
        catch (JsonException failure)
        {
            problem = failure.Message;
            return null;
        }
    }

    private static bool Reads(JsonNode? value, Type type)
    {
        try
        {
            return value is not null && value.Deserialize(type) is not null;
        }
        catch (Exception failure) when (failure is JsonException or InvalidOperationException or FormatException)
        {
            return false;
        }
    }

    internal void SaveChanges(IPreferenceStore store)
    {
        if (!hasChanged && savedServerRecords == ServerRecords.Count)
            return;
        (hasChanged, savedServerRecords) = (false, ServerRecords.Count);
        store.Write(new Dictionary<string, object> { [Key] = JsonSerializer.Serialize(this) });
    }
}
