using System.Text.Json;
using System.Text.Json.Nodes;

namespace Kelm.Tools;

/// <summary>
/// The platform's own file with one part null or of another kind, beside a backup that holds it good, or beside none. The
/// part may cost itself alone: the device and every other part stay, and the player is told.
/// </summary>
internal sealed class DamagedProfile(SavedGame save, string part, string value, bool hasGoodBackup)
    : DamageCase($"platform.json {part} = {value}{(hasGoodBackup ? "" : ", no good copy")}")
{
    private const string Device = "monkey-device";

    // A profile with something in every part, so that a part that starts over shows.
    private static readonly JsonObject Good = JsonNode.Parse($$$"""
        {"DeviceId":"{{{Device}}}","Scores":{"kelm-board-level-1":9},"Achievements":["a1","a2","a3","a4","a5"],
         "UnfinishedPurchases":[],"ServerRecords":{"promo":"BANANA"}}
        """)!.AsObject();

    private readonly ProfileStore store = new(Text(part, value), hasGoodBackup ? Good.ToJsonString() : null);

    protected override SavedGame Save => save;

    public static IEnumerable<DamageCase> All(SavedGame save) =>
        from part in Good.Select(member => member.Key)
        from value in (string[])["null", "7"]
        from hasGoodBackup in (bool[])[true, false]
        select new DamagedProfile(save, part, value, hasGoodBackup);

    protected override IPreferenceStore Profile() => store;

    protected override void Launch(Sitting sitting)
    {
        sitting.Launch();
        var game = sitting.Game;
        if (!game.IsOpen(ViewType.DamagedSaveView))
            throw new DriverException("The player was not told of a damaged part of the platform's file.");
        using (game.Host.Front.Enter())
        {
            var popup = game.Find<DamagedSaveView>();
            var name = RecordNames.Of(LocalProfile.Key);
            if (!popup.Rows.Any(row => row.Root.IsActive && row.Name.Text == name && row.Outcome.PlainText.Contains($"{value} is now", StringComparison.Ordinal)))
                throw new DriverException($"The popup does not tell {part} as the file held it, {value}.");
        }
        if (!store.IsKept)
            throw new DriverException("The damaged profile was not kept aside.");

        // What the game wrote back holds every part as it was, the damaged one too where the backup had it.
        var written = JsonNode.Parse(store.Written)!.AsObject();
        foreach (var (name, good) in Good)
        {
            if ((name != part || hasGoodBackup) && !Holds(written[name], good))
                throw new DriverException($"The damage cost more than {part}: {name} is {written[name]?.ToJsonString() ?? "missing"}.");
        }
    }

    private static string Text(string part, string value)
    {
        var damaged = Good.DeepClone().AsObject();
        damaged[part] = JsonNode.Parse(value);
        return damaged.ToJsonString();
    }

    // Scores may rise and lists may grow in play, but nothing that was there may go.
    private static bool Holds(JsonNode? now, JsonNode? was) => (now, was) switch
    {
        (JsonObject map, JsonObject earlier) => earlier.All(entry => map[entry.Key] is { } value && Holds(value, entry.Value)),
        (JsonArray list, JsonArray earlier) => earlier.All(item => list.Any(each => JsonNode.DeepEquals(each, item))),
        (JsonValue number, JsonValue earlier) when earlier.GetValueKind() == JsonValueKind.Number =>
            number.GetValueKind() == JsonValueKind.Number && (double)number >= (double)earlier,
        _ => JsonNode.DeepEquals(now, was),
    };

    /// <summary>The platform's store, with the profile and its backup, that keeps what the game writes and keeps aside.</summary>
    private sealed class ProfileStore(string profile, string? backup) : IPreferenceStore
    {
        private IReadOnlyDictionary<string, object> values = new Dictionary<string, object> { [LocalProfile.Key] = profile };

        public bool IsKept { get; private set; }

        public string Written => (string)values[LocalProfile.Key];

        public StoreBackup? Backup { get; } =
            backup is null ? null : new StoreBackup(new Dictionary<string, object> { [LocalProfile.Key] = backup }, DateTime.UnixEpoch);

        public IReadOnlyDictionary<string, object> Load() => values;

        public void Write(IReadOnlyDictionary<string, object> snapshot) => values = snapshot;

        public void WaitForWrites()
        {
        }

        public string? KeepDamaged(string key, string text)
        {
            IsKept |= key == LocalProfile.Key && text == profile;
            return $"{key}.unreadable1";
        }
    }
}
