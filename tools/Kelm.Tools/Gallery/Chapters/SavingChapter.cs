using System.Text.Json.Nodes;
using System.Text.RegularExpressions;

namespace Kelm.Tools;

/// <summary>
/// The notice that progress is not being saved, over the main screen and over a window; and a damaged save and profile,
/// with records taken from the backup, mended and lost.
/// </summary>
internal sealed class SavingChapter : IGalleryChapter
{
    private const string Folder = @"C:\Users\Player\AppData\Roaming\KelmTransport";

    // The damaged files are named by paths of the system that the gallery runs on.
    private const string DamagedFolder = "/home/player/.config/KelmTransport";
    private static readonly DateTime BackupSavedAt = new(2030, 3, 4, 11, 58, 0, DateTimeKind.Utc);

    public void Shoot(Gallery gallery)
    {
        using (var game = Gallery.NewGame(new DriverOptions { Store = new FailingDisk(new(WriteFault.DiskFull, Folder)) }))
        {
            game.Own(0, 12);
            game.Own(1, 3);
            game.Frames();
            gallery.Take(game, "saving-disk-full");

            game.Click("empire_button");
            game.Click("upgrade_button");
            gallery.Take(game, "saving-over-a-window");
        }

        var inTheWay = new WriteProblem(WriteFault.FolderInTheWay, Folder, Path.Combine(Folder, "preferences.json.backup"));
        using var blocked = Gallery.NewGame(new DriverOptions { Store = new FailingDisk(inTheWay) });
        blocked.Own(0, 12);
        blocked.Frames();
        gallery.Take(blocked, "saving-folder-in-the-way");

        ShootDamage(gallery);
    }

    private static void ShootDamage(Gallery gallery)
    {
        var (good, goodProfile) = (new MemoryPreferenceStore(), new MemoryPreferenceStore());
        using (var game = Gallery.NewGame(new DriverOptions { Store = good, ProfileStore = goodProfile }))
        {
            game.Own(0, 74);
            game.Own(1, 3);
            game.Quit();
        }

        // The vehicles come back from the backup; the wallet is damaged in both.
        var save = new Dictionary<string, object>(good.Values);
        var wallet = (string)save["currency_info"];
        save["transport_units_service"] = ((string)save["transport_units_service"]).Replace(":74,", ":99999999999,");
        save["currency_info"] = wallet[..(wallet.Length / 2)];
        var backup = new Dictionary<string, object>(good.Values) { ["currency_info"] = wallet[..(wallet.Length / 3)] };
        using (var game = GameDriver.NewGame(new DriverOptions
        {
            Store = new DamagedDisk(save, backup, null),
            BeforeLaunch = launching => launching.ExpectError("unreadable record => currency_info"),
        }))
        {
            gallery.Take(game, "saving-damaged-records");
        }

        // No good copy of the vehicles and the wallet is left, but both read: only the values that they cannot hold change,
        // and a timer that the vehicles lack starts over.
        var units = ((string)good.Values["transport_units_service"]).Replace(":74,", ":-5,");
        var refused = new Dictionary<string, object>(good.Values)
        {
            ["transport_units_service"] = new Regex(",\"constMechanicTimer\":[^,}]+").Replace(units, "", 1),
            ["currency_info"] = Json.WriteRecord(new CurrencyInfoSave { companyCash = 1.2e6, playerCash = -40, coins = -3 }),
        };
        using (var game = GameDriver.NewGame(new DriverOptions
        {
            Store = new DamagedDisk(refused, refused, null),
            BeforeLaunch = launching => launching.ExpectError("unreadable record => "),
        }))
        {
            gallery.Take(game, "saving-damaged-mended");
        }

        // Entries for ids that the tables do not have, in both copies: each is dropped, and the rest is kept.
        var entries = new Dictionary<string, object>(good.Values)
        {
            ["transport_units_service"] = WithCopy((string)good.Values["transport_units_service"], "units", "0", "99"),
            ["manager_service"] = WithCopy(WithCopy((string)good.Values["manager_service"], "managers", "0", "40"), "managers", "0", "41"),
            ["planet_service"] = ((string)good.Values["planet_service"]).Replace("]", ",{\"id\":7,\"state\":3,\"unlockTimer\":0,\"startTime\":0,\"endTime\":0}]"),
        };
        using (var game = GameDriver.NewGame(new DriverOptions
        {
            Store = new DamagedDisk(entries, entries, null),
            BeforeLaunch = launching => launching.ExpectError("unreadable record => "),
        }))
        {
            gallery.Take(game, "saving-damaged-entries");
        }

        // The rickshaws written twice and the taxis copied under a key with a bracket, and the wallet missing with no
        // backup to take it from: the last copy and the rest of the vehicles stand, and the wallet starts over.
        var vehicles = JsonNode.Parse((string)good.Values["transport_units_service"])!;
        var rickshaws = vehicles["units"]!["0"]!.DeepClone();
        rickshaws["liveCount"] = 500;
        var written = ((string)good.Values["transport_units_service"]).Replace(
            "\"units\":{", $"\"units\":{{\"0\":{rickshaws.ToJsonString()},\"1]\":{vehicles["units"]!["1"]!.ToJsonString()},", StringComparison.Ordinal);
        var keys = new Dictionary<string, object>(good.Values) { ["transport_units_service"] = written };
        keys.Remove("currency_info");
        using (var game = GameDriver.NewGame(new DriverOptions
        {
            Store = new DamagedDisk(keys, null, null),
            BeforeLaunch = launching => launching.ExpectError("unreadable record => "),
        }))
        {
            gallery.Take(game, "saving-damaged-keys");
        }

        var whole = new StoreDamage(null, null, [$"{DamagedFolder}/preferences.json.unreadable1", $"{DamagedFolder}/preferences.json.backup.unreadable1"]);
        using (var game = GameDriver.NewGame(new DriverOptions { Store = new DamagedDisk([], null, whole) }))
            gallery.Take(game, "saving-damaged-whole");

        // A save that reads but holds nothing, as "{}", and a profile that does not read, both taken from their backups.
        var emptied = new StoreDamage(null, BackupSavedAt, [$"{DamagedFolder}/preferences.json.unreadable1"]);
        var profileCut = new StoreDamage(null, BackupSavedAt, [$"{DamagedFolder}/platform.json.unreadable1"]);
        using (var game = GameDriver.NewGame(new DriverOptions
        {
            Store = new DamagedDisk(new(good.Values), null, emptied),
            ProfileStore = new DamagedDisk(new(goodProfile.Values), null, profileCut),
        }))
        {
            gallery.Take(game, "saving-emptied-save");
        }

        // A first opening that is no date and a time of leaving in 1970, with no good copy: the time away counts from the
        // save's own last time, and the first opening from its earliest.
        var times = new Dictionary<string, object>(good.Values) { ["FirstOpenDate"] = "not a date", ["pause_time"] = 1 };
        using (var game = GameDriver.NewGame(new DriverOptions { Store = new DamagedDisk(times, null, null), Start = new DriverOptions().Start.AddHours(5) }))
            gallery.Take(game, "saving-damaged-times");

        // The profile and its backup both lost, beside a save that is whole.
        var profileLost = new StoreDamage(null, null, [$"{DamagedFolder}/platform.json.unreadable1", $"{DamagedFolder}/platform.json.backup.unreadable1"]);
        using (var game = GameDriver.NewGame(new DriverOptions
        {
            Store = new DamagedDisk(new(good.Values), null, null),
            ProfileStore = new DamagedDisk([], null, profileLost),
        }))
        {
            gallery.Take(game, "saving-profile-lost");
        }
    }

    /// <summary>The record with the entry of a map copied under another key.</summary>
    private static string WithCopy(string record, string map, string key, string copy)
    {
        var node = JsonNode.Parse(record)!;
        node[map]![copy] = node[map]![key]!.DeepClone();
        return node.ToJsonString();
    }

    /// <summary>Keeps what it is given in memory, and says that writing it to the disk fails.</summary>
    private sealed class FailingDisk(WriteProblem problem) : IPreferenceStore
    {
        private readonly MemoryPreferenceStore memory = new();

        public WriteProblem? Problem => problem;

        public IReadOnlyDictionary<string, object> Load() => memory.Load();

        public void Write(IReadOnlyDictionary<string, object> snapshot) => memory.Write(snapshot);

        public void WaitForWrites()
        {
        }
    }

    /// <summary>Loads a damaged save beside a backup, as a file store would, and names the files of its damaged texts.</summary>
    private sealed class DamagedDisk(Dictionary<string, object> save, Dictionary<string, object>? backup, StoreDamage? whole)
        : IPreferenceStore
    {
        private IReadOnlyDictionary<string, object> values = save;
        private readonly Dictionary<string, int> kept = [];

        public StoreBackup? Backup => backup is null ? null : new StoreBackup(backup, BackupSavedAt);

        public StoreDamage? Damage => whole;

        public string? KeepDamaged(string key, string text) =>
            $"{DamagedFolder}/{key}.unreadable{kept[key] = kept.GetValueOrDefault(key) + 1}";

        public IReadOnlyDictionary<string, object> Load() => values;

        public void Write(IReadOnlyDictionary<string, object> snapshot) => values = snapshot;

        public void WaitForWrites()
        {
        }
    }
}
