using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Kelm.Tests.Foundation;

/// <summary>Saves damaged by hand on a real disk: what loads, what is kept aside, and what the player is told.</summary>
public sealed class SaveRecoveryTests : IDisposable
{
    private const string Units = "transport_units_service";
    private const string Wallet = "currency_info";

    // A save of 74 rickshaws, 29 taxis and 500 coins, in both the file and its backup.
    private static readonly Lazy<(byte[] Save, byte[] Backup)> GoodSave = new(() => SaveOnDisk.Record(game =>
    {
        game.Own(0, 74);
        game.Own(1, 29);
        game.GiveCoins(500 - game.Coins);
    }));

    private readonly SaveOnDisk disk = new("kelm-recovery");

    private string SavePath => disk.SavePath;
    private string BackupPath => disk.BackupPath;

    public void Dispose() => disk.Dispose();

    /// <summary>A record that does not read; one that reads with values that it cannot hold is in <see cref="FieldDamageTests"/>.</summary>
    [Theory]
    [InlineData(Units, "cut off", false)]
    [InlineData(Units, "cut off", true)]
    [InlineData(Wallet, "cut off", false)]
    [InlineData(Wallet, "cut off", true)]
    public void ADamagedRecordIsTakenFromItsBackupOrStartsOverAndIsKeptAside(string key, string damage, bool isBackupDamaged)
    {
        var damaged = Damage(key, damage);
        var damagedBackup = isBackupDamaged ? Damage(key, "cut short", BackupPath) : null;
        var backupTime = File.GetLastWriteTimeUtc(BackupPath).ToString("d MMM, HH:mm", CultureInfo.InvariantCulture);

        using var game = Launch(expectedError: isBackupDamaged ? $"unreadable record => {key}" : null);

        var (loaded, good, fresh) = key == Units
            ? (game.Services.TransportService.GetUnitLiveCount(0), 74, 0)
            : (game.Coins, 500, game.Tables.Defaults.startCoins);
        Assert.Equal(isBackupDamaged ? fresh : good, loaded);
        Assert.Equal(damaged, File.ReadAllText(Kept(key, 1)));
        Assert.Equal(damagedBackup, isBackupDamaged ? File.ReadAllText(Kept(key, 2)) : null);

        Assert.True(game.IsOpen(ViewType.DamagedSaveView));
        Assert.True(game.Shows(key == Units ? "Your vehicles" : "Your wallet"));
        Assert.True(game.Shows(isBackupDamaged ? "No good copy was left, so it starts over" : $"Taken from the backup of {backupTime}"));
        Assert.True(game.Shows(disk.Folder.FullName));
        Assert.True(game.Shows($"{key}.unreadable1"));
        game.Click("btn_ok");
        game.Wait(1);
        Assert.False(game.IsOpen(ViewType.DamagedSaveView));
    }

    /// <summary>A record and a number that the game reads at launch, each given values of the kinds that no save holds.</summary>
    public static TheoryData<string, string, bool> OtherKinds()
    {
        string[] kinds = ["null", "true", "1798542811.5", "3000000000", "[1,2]"];
        var cases = new TheoryData<string, string, bool>();
        foreach (var (key, stray) in kinds.Select(kind => ("sound_service", kind)).Concat(kinds.Append("""{"at":1}""").Select(kind => ("pause_time", kind))))
        {
            cases.Add(key, stray, true);
            cases.Add(key, stray, false);
        }
        return cases;
    }

    [Theory]
    [MemberData(nameof(OtherKinds))]
    public void AValueOfAnotherKindCostsOnlyItsOwnKey(string key, string stray, bool hasBackup)
    {
        Restore();
        var values = JsonNode.Parse(File.ReadAllText(SavePath))!.AsObject();
        values[key] = JsonNode.Parse(stray);
        File.WriteAllText(SavePath, values.ToJsonString());
        if (!hasBackup)
            File.Delete(BackupPath);
        var backupTime = hasBackup ? File.GetLastWriteTimeUtc(BackupPath).ToString("d MMM, HH:mm", CultureInfo.InvariantCulture) : "";
        var isLeaving = key == "pause_time";

        // A time of leaving that does not read is counted from the save's own last time, never the backup's; this launch's
        // clock is where the save's play began, behind that time, so none is counted.
        using var game = Launch(expectedError: hasBackup || isLeaving ? null : $"unreadable record => {key}");

        var units = game.Services.TransportService;
        Assert.Equal((74, 29, 500), (units.GetUnitLiveCount(0), units.GetUnitLiveCount(1), game.Coins));
        Assert.True(game.IsOpen(ViewType.DamagedSaveView));
        Assert.True(game.Shows(isLeaving ? "When you last left the game" : "Your sound settings"));
        Assert.True(game.Shows(isLeaving ? "no time away could be counted" : hasBackup ? $"Taken from the backup of {backupTime}" : "No good copy was left, so it starts over"));
        Assert.True(game.Shows($"{key}.unreadable1"));
        Assert.Equal(stray, File.ReadAllText(Kept(key, 1)));

        // What stands in its place is of the kind that the game reads, and is not told of again.
        game.Click("btn_ok");
        game.Quit();
        var saved = JsonNode.Parse(File.ReadAllText(SavePath))![key]!.GetValueKind();
        Assert.Equal(isLeaving ? JsonValueKind.Number : JsonValueKind.String, saved);
        game.Relaunch();
        Assert.False(game.IsOpen(ViewType.DamagedSaveView));
    }

    /// <summary>As a player writes a record out to read or edit it: it is the record that the player meant.</summary>
    [Theory]
    [InlineData(80, 80)]
    [InlineData(-5, 74)]
    public void ARecordWrittenOutAsAnObjectIsReadAsItsText(int rickshaws, int loaded)
    {
        Restore();
        var values = JsonNode.Parse(File.ReadAllText(SavePath))!.AsObject();
        var record = JsonNode.Parse(((string)values[Units]!).Replace("\"liveCount\":74", $"\"liveCount\":{rickshaws}"))!;
        values[Units] = record;
        File.WriteAllText(SavePath, values.ToJsonString());

        using var game = Launch();

        Assert.Equal((loaded, 29, 500), (game.Services.TransportService.GetUnitLiveCount(0), game.Services.TransportService.GetUnitLiveCount(1), game.Coins));
        var isRead = rickshaws == loaded;
        Assert.Equal(!isRead, game.IsOpen(ViewType.DamagedSaveView));
        Assert.Equal(isRead, game.Host.Game.Log.Recent.Any(entry => entry.Message.Contains($"{Units} is written out in place of its text")));
        Assert.Equal(isRead ? null : record.ToJsonString(), File.Exists(Kept(Units, 1)) ? File.ReadAllText(Kept(Units, 1)) : null);

        // Saved as the text again, at once.
        game.Quit();
        Assert.Equal(JsonValueKind.String, JsonNode.Parse(File.ReadAllText(SavePath))![Units]!.GetValueKind());
    }

    [Fact]
    public void TheMendedRecordIsSavedAndItsDamagedTextOutlivesLaterSessionsAndLaterDamage()
    {
        var damaged = Damage(Units, "out of range");
        using var game = Launch();
        game.Press(Key.Escape);
        game.Wait(1);
        Assert.False(game.IsOpen(ViewType.DamagedSaveView));

        game.Own(0, 80);
        for (var session = 0; session < 2; session++)
        {
            game.Relaunch();
            Assert.False(game.IsOpen(ViewType.DamagedSaveView));
            Assert.Equal(80, game.Services.TransportService.GetUnitLiveCount(0));
        }

        game.Quit();
        Assert.Equal(damaged, File.ReadAllText(Kept(Units, 1)));
        Assert.DoesNotContain("99999999999", File.ReadAllText(SavePath) + File.ReadAllText(BackupPath));

        var damagedAgain = Damage(Units, "cut short");
        game.Relaunch();
        Assert.Equal(80, game.Services.TransportService.GetUnitLiveCount(0));
        Assert.Equal((damaged, damagedAgain), (File.ReadAllText(Kept(Units, 1)), File.ReadAllText(Kept(Units, 2))));
    }

    [Theory]
    [InlineData(false, false, null)]
    [InlineData(true, false, "Taken from the backup of")]
    [InlineData(true, true, "No good copy was left, so a new game begins")]
    public void AWholeSaveThatCannotBeReadIsToldOfBeforeNovaSpeaks(bool isSaveCut, bool isBackupCut, string? told)
    {
        if (isSaveCut || isBackupCut)
            Restore();
        if (isSaveCut)
            Cut(SavePath);
        if (isBackupCut)
            Cut(BackupPath);

        using var game = GameDriver.NewGame(new DriverOptions { Store = Store(), Tutorial = true });

        Assert.Equal(told is not null, game.IsOpen(ViewType.DamagedSaveView));
        if (told is null)
            return;
        Assert.True(game.Shows("Your whole save") && game.Shows(told) && game.Shows("preferences.json.unreadable1"));
        Assert.Equal(isBackupCut ? 0 : 74, game.Services.TransportService.GetUnitLiveCount(0));
        Assert.False(game.IsOpen(ViewType.TutorialDialogView));

        game.Click("btn_ok");
        game.Wait(3);
        Assert.Equal(isBackupCut, game.IsOpen(ViewType.TutorialDialogView));
    }

    /// <summary>
    /// The damage, as values set at their places in the record; what the game then holds there, beside a value of the
    /// record that was kept; and what the player reads.
    /// </summary>
    public static TheoryData<string, string, string, string> Refused => new()
    {
        {
            Units, "units/0/liveCount=-5", "units/0/liveCount=0 units/1/liveCount=29",
            "A value could not be right:\nVehicles running: -5 is now 0\nAll else is kept."
        },
        {
            Wallet, "coins=-1 playerCash=-7 securities=1234", "coins=0 playerCash=0 securities=1234",
            "2 values could not be right:\nPersonal cash: -7 is now 0\nCoins: -1 is now 0\nAll else is kept."
        },
        {
            Wallet, "coins=-1 playerCash=-7 securities=-2 maxSecurities=-4 lifeTimeSecurities=99", "coins=0 securities=0 lifeTimeSecurities=99",
            "4 values could not be right:\nPersonal cash: -7 is now 0\nCoins: -1 is now 0\nSecurities: -2 is now 0 and 1 more\nAll else is kept."
        },
        { "investor_service", "triesCount=-3 effectiveness=0.05", "triesCount=0 effectiveness=0.05", "Sales left: -3 is now 0" },
        { "bank_service", "currentBankLevel=-1 coinsAccumulated=7", "currentBankLevel=0 coinsAccumulated=7", "Bank level: -1 is now 0" },
        {
            "investor_service", """history=[{"planetId":9,"securities":15000,"interval":60}]""",
            "history/0/planetId=5 history/0/securities=15000", "The planet of a sale: 9 is now Titan"
        },
        // The module of a planet still ahead, which no rule of the ship opens at once.
        {
            "ship_module_service", "modules/3/state=7 modules/3/openTime=1234", "modules/3/state=0 modules/3/openTime=1234",
            "A ship module: 7 is now locked"
        },
        { "player", "level=0 statusPoints=40", "level=1 statusPoints=40", "Level: 0 is now 1" },

        // A current planet that is none becomes the last one shown opened, since every planet up to it counts as reached.
        { "planet_service", "currentPlanetId=6", "currentPlanetId=0 planets/1/state=0 planets/5/state=0", "Your planet: 6 is now Earth" },
        {
            "planet_service", "planets/1/state=3 planets/2/state=3 planets/4/state=3 currentPlanetId=6",
            "currentPlanetId=2 planets/3/state=0 planets/4/state=3", "Your planet: 6 is now Mars"
        },
        { "planet_service", "planets/1/state=3 currentPlanetId=-2", "currentPlanetId=1 planets/2/state=0", "Your planet: -2 is now Moon" },
    };

    [Theory]
    [MemberData(nameof(Refused))]
    public void ARefusedValueWithNoGoodCopyIsSetToTheNearestItMayHoldAndTheRestIsKept(
        string key, string damage, string held, string told)
    {
        // The same damage in both files, as a bad value that was saved twice.
        var damaged = Refuse(SavePath, key, damage);
        Assert.Equal(damaged, Refuse(BackupPath, key, damage));

        using var game = Launch(expectedError: $"unreadable record => {key}");

        AssertHolds(game, key, held);
        Assert.True(game.IsOpen(ViewType.DamagedSaveView));
        Assert.True(game.Shows(RecordNames.Of(key)) && game.Shows(told), string.Join(" | ", game.Texts()));
        Assert.True(game.Shows($"{key}.unreadable1"));
        Assert.Equal(damaged, File.ReadAllText(Kept(key, 1)));
        Assert.False(File.Exists(Kept(key, 2)));

        // The mended record stands in the save from now on, so it is neither told of nor kept aside again.
        game.Click("btn_ok");
        game.Relaunch();
        AssertHolds(game, key, held);
        Assert.False(game.IsOpen(ViewType.DamagedSaveView));
        Assert.False(File.Exists(Kept(key, 2)));
    }

    /// <summary>
    /// Entries added under ids that the tables do not have, each a copy of the record's first entry: the record, the
    /// collection, the member that repeats the id, the ids, a value of the rest that is kept, and the lines told. A good
    /// backup changes nothing: the entry goes alone.
    /// </summary>
    public static TheoryData<string, string, string, string, string, string> Unknown => new()
    {
        {
            Units, "units", "generatorId", "99", "units/0/liveCount=74 units/1/liveCount=29",
            "A value could not be right:\nVehicles of kind 99, which does not exist, were dropped\nAll else is kept."
        },
        {
            "manager_service", "managers", "id", "99 -3", "managers/0/cashOnHand=1000",
            "2 values could not be right:\nThe manager of vehicle 99, which does not exist, was dropped\n"
            + "The manager of vehicle -3, which does not exist, was dropped\nAll else is kept."
        },

        // Such a planet once stood in for Titan, and opened it.
        {
            "planet_service", "planets", "id", "-1 99", "planets/0/state=3 planets/5/state=0 currentPlanetId=0",
            "2 values could not be right:\nPlanet -1, which does not exist, was dropped\n"
            + "Planet 99, which does not exist, was dropped\nAll else is kept."
        },
        {
            "generation_service", "generators", "generatorId", "99", "generators/1/isResearched=true generators/2/isResearched=false",
            "A value could not be right:\nResearch on vehicle 99, which does not exist, was dropped\nAll else is kept."
        },
        {
            "ship_module_service", "modules", "id", "99", "modules/0/state=1 modules/1/state=0",
            "A value could not be right:\nShip module 99, which does not exist, was dropped\nAll else is kept."
        },
    };

    [Theory]
    [MemberData(nameof(Unknown))]
    public void AnEntryForAnIdThatTheTablesDoNotHaveIsDroppedAndTold(
        string key, string collection, string idMember, string ids, string held, string told)
    {
        foreach (var isBackupGood in (bool[])[true, false])
        {
            disk.LatestStore?.WaitForWrites();
            Directory.EnumerateFiles(disk.Folder.FullName).ToList().ForEach(File.Delete);
            var damaged = AddEntries(SavePath, key, collection, idMember, ids);
            if (!isBackupGood)
                SetRecord(BackupPath, key, damaged);
            using var game = Launch(expectedError: isBackupGood ? null : $"unreadable record => {key}");

            AssertHolds(game, key, held);
            Assert.All(ids.Split(' '), id => Assert.False(HasEntry(RecordCheckTests.Live(game, key), collection, idMember, id)));
            Assert.True(game.Shows(RecordNames.Of(key)), string.Join(" | ", game.Texts()));
            Assert.True(game.Shows(told), string.Join(" | ", game.Texts()));
            Assert.True(game.Shows($"{key}.unreadable1"));
            Assert.Equal(damaged, File.ReadAllText(Kept(key, 1)));

            // What loaded stands in the save, so the next launch finds nothing to tell or to keep.
            game.Click("btn_ok");
            game.Relaunch();
            AssertHolds(game, key, held);
            Assert.False(game.IsOpen(ViewType.DamagedSaveView));
            Assert.False(File.Exists(Kept(key, 2)));
            game.Quit();
            Assert.All(ids.Split(' '), id => Assert.False(HasEntry((string)JsonNode.Parse(File.ReadAllText(SavePath))![key]!, collection, idMember, id)));
        }
    }

    /// <summary>
    /// A list's entry whose id the tables do not have, where the good backup's entry at its place is known, takes that id
    /// as a damaged id would: the module bought stays, with what was done to it since the backup.
    /// </summary>
    [Fact]
    public void AListsEntryForAnUnknownIdTakesTheGoodCopysIdAtItsPlace()
    {
        const string Modules = "ship_module_service";
        Restore();
        var id = RecordCheckTests.Read((string)JsonNode.Parse(File.ReadAllText(BackupPath))![Modules]!, "modules/1/id");
        Refuse(SavePath, Modules, "modules/1/id=9999 modules/1/openTime=4321");

        using var game = Launch();

        AssertHolds(game, Modules, $"modules/1/id={id} modules/1/openTime=4321");
        Assert.True(game.Shows("9999 is now"), string.Join(" | ", game.Texts()));
        Assert.True(game.Shows($"{Modules}.unreadable1"));
    }

    [Fact]
    public void WhereOnlyTheBackupReadsItsCopyIsMendedAndBothTextsAreKeptAside()
    {
        var cut = Damage(Units, "cut short");
        var refused = Refuse(BackupPath, Units, "units/0/liveCount=-5");

        using var game = Launch(expectedError: $"unreadable record => {Units}");

        AssertHolds(game, Units, "units/0/liveCount=0 units/1/liveCount=29");
        Assert.True(game.Shows("A value could not be right:\nVehicles running: -5 is now 0\nAll else is kept."));
        Assert.Equal((cut, refused), (File.ReadAllText(Kept(Units, 1)), File.ReadAllText(Kept(Units, 2))));
    }

    [Fact]
    public void EveryRecordOfASaveHasANameForThePlayer()
    {
        Restore();
        using var game = Launch();
        var records = JsonNode.Parse(GoodSave.Value.Save)!.AsObject()
            .Where(entry => entry.Value is JsonValue value && value.TryGetValue(out string? text) && text.StartsWith('{'))
            .Select(entry => entry.Key)
            .ToList();

        Assert.Contains(PlayerData.Key, records);
        Assert.Empty(records.Except(RecordNames.Keys));
        Assert.Equal(records.Count, records.Select(RecordNames.Of).Distinct().Count());
    }

    [Theory]
    [InlineData(7, 7)]
    [InlineData(-3, 0)]
    public void ARecordThatFailsItsCheckIsMendedAsOneThatDoesNotRead(int backupCount, int loaded)
    {
        var store = Store();
        foreach (var count in (int[])[backupCount, -5])
        {
            store.Write(new Dictionary<string, object> { ["counter"] = $"{{\"count\":{count}}}" });
            store.WaitForWrites();
        }

        var counter = new Counter();
        using (var runtime = new Runtime(store: Store()))
        {
            var saves = new SaveService();
            saves.Setup(new PlayerPrefsStorage());
            saves.Register(counter);
            Assert.Equal((loaded, backupCount < 0), (counter.Count, runtime.Log.Recent.Any(entry => entry.Level == LogLevel.Error)));
            saves.SaveAll();
            runtime.Quit();
        }

        Assert.Equal("""{"count":-5}""", File.ReadAllText(Kept("counter", 1)));
        Assert.Equal($"{{\"count\":{loaded}}}", Store().Load()["counter"]);
    }

    /// <summary>Sets values in the record of the file, each given as place=value, and gives the record's new text.</summary>
    private string Refuse(string file, string key, string damage)
    {
        Restore();
        var values = JsonNode.Parse(File.ReadAllText(file))!.AsObject();
        values[key] = Assignments(damage).Aggregate(
            (string)values[key]!, (record, change) => RecordCheckTests.Changed(record, change.Path, change.Value));
        File.WriteAllText(file, values.ToJsonString());
        return (string)values[key]!;
    }

    /// <summary>Adds to the collection of the record in the file a copy of its first entry for each id, and gives the record's new text.</summary>
    private string AddEntries(string file, string key, string collection, string idMember, string ids)
    {
        Restore();
        var record = JsonNode.Parse((string)JsonNode.Parse(File.ReadAllText(file))![key]!)!;
        var entries = record[collection]!;
        foreach (var id in ids.Split(' '))
        {
            var entry = (entries is JsonArray list ? list[0] : entries.AsObject().First().Value)!.DeepClone();
            entry[idMember] = int.Parse(id, CultureInfo.InvariantCulture);
            if (entries is JsonArray array)
                array.Add(entry);
            else
                entries[id] = entry;
        }

        SetRecord(file, key, record.ToJsonString());
        return record.ToJsonString();
    }

    private static void SetRecord(string file, string key, string record)
    {
        var values = JsonNode.Parse(File.ReadAllText(file))!.AsObject();
        values[key] = record;
        File.WriteAllText(file, values.ToJsonString());
    }

    private static bool HasEntry(string record, string collection, string idMember, string id) =>
        JsonNode.Parse(record)![collection] switch
        {
            JsonArray list => list.Any(entry => entry?[idMember]?.ToJsonString() == id),
            var map => map?[id] is not null,
        };

    private static void AssertHolds(GameDriver game, string key, string held)
    {
        var live = RecordCheckTests.Live(game, key);
        Assert.All(Assignments(held), value => Assert.Equal(value.Value, RecordCheckTests.Read(live, value.Path)));
    }

    private static IEnumerable<(string Path, string Value)> Assignments(string text) =>
        text.Split(' ').Select(each => each.Split('=', 2)).Select(each => (each[0], each[1]));

    private static void Cut(string file) => File.WriteAllBytes(file, File.ReadAllBytes(file)[..100]);

    private FilePreferenceStore Store() => disk.LatestStore = new(SavePath, _ => { });

    private GameDriver Launch(string? expectedError = null) => GameDriver.NewGame(new DriverOptions
    {
        Store = Store(),
        BeforeLaunch = game =>
        {
            if (expectedError is not null)
                game.ExpectError(expectedError);
        },
    });

    private void Restore()
    {
        if (File.Exists(SavePath))
            return;
        File.WriteAllBytes(SavePath, GoodSave.Value.Save);
        File.WriteAllBytes(BackupPath, GoodSave.Value.Backup);
    }

    /// <summary>Damages the record in the file, as a hand edit or a bad disk would, and gives its damaged text.</summary>
    private string Damage(string key, string how, string? file = null)
    {
        Restore();
        file ??= SavePath;
        var values = JsonNode.Parse(File.ReadAllText(file))!.AsObject();
        var text = (string)values[key]!;
        values[key] = how switch
        {
            "out of range" => text.Replace("\"liveCount\":74", "\"liveCount\":99999999999"),
            "cut off" => text[..(text.Length / 2)],
            _ => text[..(text.Length / 3)],
        };
        Assert.NotEqual(text, (string)values[key]!);
        File.WriteAllText(file, values.ToJsonString());
        return (string)values[key]!;
    }

    // The store writes on a thread of its own.
    private string Kept(string key, int number)
    {
        disk.LatestStore?.WaitForWrites();
        return Path.Combine(disk.Folder.FullName, $"{key}.unreadable{number}");
    }

    private sealed class Counter : SaveableGameElement
    {
        public int Count { get; private set; }
        public override bool IsLoaded { get; set; }
        public override string SaveKey => "counter";
        public override Type SaveType => typeof(CounterSave);

        public override object GetSave() => new CounterSave { count = Count };

        public override void LoadSave(object? obj) => (Count, IsLoaded) = ((obj as CounterSave)?.count ?? 0, true);

        public override void LoadDefaults() => LoadSave(null);

        public override void ResetFull() => LoadDefaults();

        public override void ResetByInvestors()
        {
        }

        public override void ResetByPlanets()
        {
        }

        public override void ResetByWinGame()
        {
        }
    }

    private sealed class CounterSave : IRecordCheck
    {
        public int count;

        public void Limit(RecordLimits limits) => limits.Count(ref count, "lbl_value_running");
    }
}
