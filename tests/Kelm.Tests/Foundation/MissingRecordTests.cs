/*
 * Launches the game on saves and profiles that lack something or are wiped, and checks what is
 * restored from the backup, what starts over, what the popup tells and which damaged text is kept
 * aside. One game is played once to make the good files; each case copies them into its own folder
 * through Restore, damages them there and only then starts the game on stores over that folder.
 * The stores write in the background, so a test waits for them before it reads a file back.
 */
using System.Globalization;
using System.Text;
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;

namespace Kelm.Tests.Foundation;

/// <summary>
/// Saves on a real disk that read, but lack a record or part of one; a wipe on purpose; and the platform's own file.
/// </summary>
public sealed class MissingRecordTests : IDisposable
{
    private const string Units = "transport_units_service";
    private const string Wallet = "currency_info";
    /// <summary>
    /// Only the start of the popup's line: the time of the backup follows it, and the first test
    /// checks that time too.
    /// </summary>
    private const string FromBackup = "Taken from the backup of";
    private const string StartsOver = "No good copy was left, so it starts over";
    private const string Missing = "It was missing, and no backup holds it, so it starts over";
    private const string Partial = "Part of it was missing, and only that part starts over.";

    // 74 rickshaws and 500 coins, in the save and in its backup; and a profile, with its own backup.
    private static readonly Lazy<Dictionary<string, byte[]>> GoodFiles = new(MakeGoodFiles);

    // The profile of the good files, which a new one cannot have.
    private const string GoodDevice = "good-device";

    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("kelm-missing");
    private readonly List<FilePreferenceStore> stores = [];

    private string SavePath => File("preferences.json");
    private string BackupPath => SavePath + ".backup";
    private string ProfilePath => File("platform.json");

    // The stores write on threads of their own.
    public void Dispose()
    {
        // A write still under way would lose its folder or get in the way of the delete.
        stores.ForEach(store => store.WaitForWrites());
        folder.Delete(recursive: true);
    }

    /// <summary>
    /// How each form loads beside a good backup and beside none: the vehicles it ends with, the file that keeps its text,
    /// and the popup's word on it. Only a form that holds something is kept aside, and only what the backup could have
    /// given is told.
    /// </summary>
    [Theory]
    [InlineData(Units, "removed", true, 74, null, FromBackup)]
    [InlineData(Units, "removed", false, 0, null, Missing)]
    [InlineData(Units, "removed from both", true, 0, null, Missing)]
    [InlineData(Units, "empty text", true, 74, null, FromBackup)]
    [InlineData(Units, "empty text", false, 0, null, Missing)]
    [InlineData(Units, "null", true, 74, null, FromBackup)]
    [InlineData(Units, "a number", true, 74, "transport_units_service.unreadable1", FromBackup)]
    [InlineData(Units, "a number", false, 0, "transport_units_service.unreadable1", StartsOver)]
    [InlineData(Units, "{}", true, 74, "transport_units_service.unreadable1", FromBackup)]
    [InlineData(Units, "{}", false, 0, "transport_units_service.unreadable1", StartsOver)]
    [InlineData(Units, "entries without their fields", true, 74, "transport_units_service.unreadable1", FromBackup)]
    [InlineData(Units, "entries without their counts", true, 74, "transport_units_service.unreadable1", FromBackup)]
    [InlineData(Units, "entries without their counts", false, 0, "transport_units_service.unreadable1", Partial)]
    [InlineData(Units, "an entry without its timer", false, 74, "transport_units_service.unreadable1", Partial)]
    [InlineData(Wallet, "{}", true, 74, "currency_info.unreadable1", FromBackup)]
    [InlineData(Wallet, "removed", true, 74, null, FromBackup)]
    [InlineData(Wallet, "removed", false, 74, null, Missing)]
    [InlineData(null, "{}", true, 74, "preferences.json.unreadable1", FromBackup)]
    [InlineData(null, "{}", false, 0, null, null)]
    public void AMissingOrHollowRecordComesBackFromAGoodBackupAndIsTold(
        string? key, string form, bool hasBackup, int vehicles, string? kept, string? told)
    {
        Restore();
        var damaged = Damage(key, form);
        if (!hasBackup)
            System.IO.File.Delete(BackupPath);
        // Read before the launch, since the running game may write the backup anew. For a deleted
        // file this gives a fixed early date and does not throw, and the value is used only in
        // rows that tell of a backup.
        var backupTime = System.IO.File.GetLastWriteTimeUtc(BackupPath).ToString("d MMM, HH:mm", CultureInfo.InvariantCulture);

        // An error is expected only where the record could not be taken from the backup. That
        // includes "removed from both", where a backup file exists but does not hold the record.
        using var game = Launch(expectedError: told is not null && !told.StartsWith(FromBackup) ? $"unreadable record => {key}" : null);

        Assert.Equal(vehicles, game.Services.TransportService.GetUnitLiveCount(0));
        // The wallet falls back to the starting coins of the tables, not to zero, when no backup
        // holds the 500.
        if (key == Wallet)
            Assert.Equal(hasBackup ? 500 : game.Tables.Defaults.startCoins, game.Coins);
        Assert.Equal(told is not null, game.IsOpen(ViewType.DamagedSaveView));
        if (told is not null)
        {
            Assert.True(game.Shows(key switch { Units => "Your vehicles", Wallet => "Your wallet", _ => "Your whole save" }));
            Assert.True(game.Shows(told == FromBackup ? $"{FromBackup} {backupTime}" : told));
        }

        stores[^1].WaitForWrites();
        // The whole list is compared, so a row with no kept file also fails if anything at all was
        // set aside.
        Assert.Equal(kept is null ? [] : [kept], folder.GetFiles("*.unreadable*").Select(file => file.Name));
        if (kept is not null)
            Assert.Equal(damaged, System.IO.File.ReadAllText(File(kept)));

        // What came back stands in the save, so the next launch finds nothing wrong.
        game.Relaunch();
        Assert.False(game.IsOpen(ViewType.DamagedSaveView));
        Assert.Equal(vehicles, game.Services.TransportService.GetUnitLiveCount(0));
    }

    /// <summary>
    /// After a wipe or a reset, a record that is then missing starts over, though the backup read at the start still has
    /// it; and a relaunch after the wipe is a new game, without a word of damage.
    /// </summary>
    [Theory]
    [InlineData("restart")]
    [InlineData("restart, and a kill before the new game is saved")]
    [InlineData("wipe and quit")]
    [InlineData("delete the stored game")]
    [InlineData("win")]
    public void AWipeIsNeverUndoneByTheBackup(string how)
    {
        Restore();
        using var game = GameDriver.NewGame(new DriverOptions { Store = Store(), Settings = new() { Developer = true } });
        Assert.Equal(74, game.Services.TransportService.GetUnitLiveCount(0));

        switch (how)
        {
            case "restart":
                SceneLoader.Load(SceneIndex.Restart);
                game.WaitForReload();
                break;
            case "restart, and a kill before the new game is saved":
                // The wiped store is on disk, and its backup holds the game that was wiped.
                SceneLoader.Load(SceneIndex.Restart);
                // Three frames are enough for the wipe but the reload is not waited for, so the
                // kill falls between the two. The asserts below prove that moment: the record is
                // gone from the save and still stands in the backup.
                game.Frames(3);
                game.Kill();
                stores[^1].WaitForWrites();
                Assert.DoesNotContain(Units, System.IO.File.ReadAllText(SavePath));
                Assert.Contains(Units, System.IO.File.ReadAllText(BackupPath));
                break;
            case "wipe and quit":
                ClickInConsole(game, "cheats", "btn_debug_wipe_quit");
                break;
            case "delete the stored game":
                ClickInConsole(game, "wipe", "btn_debug_wipe");
                break;
            default:
                // A win wipes the game by another path: the ending is started, given a second to
                // run, and then closed, which reloads the scene.
                game.Services.GameModeService.StartWinGame();
                game.Wait(1);
                game.Services.GameModeService.EndWinGame(0);
                game.WaitForReload();
                break;
        }

        // In the other two cases the game has already quit or been killed, so there is no running
        // one to load a record into.
        if (how is "restart" or "delete the stored game" or "win")
        {
            // Lost from a save that holds the others, it is told.
            game.ExpectError($"unreadable record => {Units}");
            Prefs.DeleteKey(Units);
            // Loads this one service again from a save that now lacks its record. A count of 74
            // here would mean that the backup read at the launch was still being used.
            game.Services.SaveService.Load(game.Find<TransportUnitsService>());
            Assert.Equal(0, game.Services.TransportService.GetUnitLiveCount(0));
        }

        game.Relaunch();
        Assert.False(game.IsOpen(ViewType.DamagedSaveView));
        Assert.Equal(0, game.Services.TransportService.GetUnitLiveCount(0));
    }

    /// <summary>
    /// The profile is JSON text held as a string inside the JSON of the platform's file, so damage
    /// can strike either layer. A file that is cut short or lacks the profile is kept as
    /// platform.json.unreadable1, a bad inner text as profile.unreadable1, and an empty profile
    /// leaves nothing to keep.
    /// </summary>
    [Theory]
    [InlineData("cut short", true, "platform.json.unreadable1", FromBackup)]
    [InlineData("cut short", false, "platform.json.unreadable1", StartsOver)]
    [InlineData("{}", true, "platform.json.unreadable1", FromBackup)]
    [InlineData("profile unreadable", true, "profile.unreadable1", FromBackup)]
    [InlineData("profile unreadable", false, "profile.unreadable1", StartsOver)]
    [InlineData("profile empty", true, null, FromBackup)]
    [InlineData("profile null", false, "profile.unreadable1", StartsOver)]
    public void ThePlatformsFileIsToldInItsOwnRow(string damage, bool hasBackup, string? kept, string told)
    {
        Restore();
        var text = System.IO.File.ReadAllText(ProfilePath);
        System.IO.File.WriteAllText(ProfilePath, damage switch
        {
            "cut short" => text[..40],
            "{}" => "{}",
            "profile unreadable" => """{"profile":"{\"DeviceId\":"}""",
            "profile null" => """{"profile":null}""",
            _ => """{"profile":""}""",
        });
        if (!hasBackup)
            System.IO.File.Delete(ProfilePath + ".backup");

        using var game = GameDriver.NewGame(new DriverOptions { Store = Store(), ProfileStore = Kept(new(ProfilePath, _ => { })) });

        // A profile that starts over gets another device id, so the good id proves that the backup
        // was used.
        Assert.Equal(hasBackup, PlatformServices.Current.Device.UniqueId == GoodDevice);
        Assert.True(game.IsOpen(ViewType.DamagedSaveView));
        Assert.True(game.Shows("Your scores, achievements and purchases") && game.Shows(told));
        // With nothing kept, the popup must not show the word "unreadable", which is part of each
        // kept file's name.
        Assert.Equal(kept is not null, game.Shows(kept ?? "unreadable"));
        // Damage to the platform's file must not be reported as damage to the save, which is good
        // here.
        Assert.False(game.Shows("Your whole save"));
    }

    /// <summary>
    /// A part of the platform's file that is null or of another kind costs only that part: the device and the other parts
    /// stay, and the part comes from the backup, or else starts empty.
    /// </summary>
    [Theory]
    [InlineData("Scores", "null", true)]
    [InlineData("Scores", "null", false)]
    [InlineData("Achievements", "{}", true)]
    [InlineData("Achievements", "{}", false)]
    [InlineData("DeviceId", "7", true)]
    public void APartOfThePlatformsFileCostsOnlyItself(string part, string value, bool hasBackup)
    {
        Restore();
        var good = JsonNode.Parse((string)JsonNode.Parse(System.IO.File.ReadAllText(ProfilePath))!["profile"]!)!.AsObject();
        // Scores and achievements are filled in with known values, so the loss of either can be
        // seen: a level of 12 and five unlocked ids.
        good["Scores"] = JsonNode.Parse("""{"level":12}""");
        good["Achievements"] = JsonNode.Parse("""["a1","a2","a3","a4","a5"]""");
        // The clone takes the damage, so that good can still be written whole as the backup.
        var damaged = good.DeepClone().AsObject();
        damaged[part] = JsonNode.Parse(value);
        System.IO.File.WriteAllText(ProfilePath + ".backup", new JsonObject { ["profile"] = good.ToJsonString() }.ToJsonString());
        System.IO.File.WriteAllText(ProfilePath, new JsonObject { ["profile"] = damaged.ToJsonString() }.ToJsonString());
        if (!hasBackup)
            System.IO.File.Delete(ProfilePath + ".backup");
        var profileStore = Kept(new(ProfilePath, _ => { }));

        using var game = GameDriver.NewGame(new DriverOptions { Store = Store(), ProfileStore = profileStore });

        // True for each row above: only a damaged DeviceId with no backup would cost the device
        // its id.
        Assert.Equal(part != "DeviceId" || hasBackup, PlatformServices.Current.Device.UniqueId == GoodDevice);
        // The five ids survive unless the achievements themselves were damaged and no backup could
        // give them back.
        Assert.Equal(part == "Achievements" && !hasBackup ? 0 : 5, game.StandIns.PlayerNetwork.Unlocked.Count);
        Assert.True(game.IsOpen(ViewType.DamagedSaveView));
        Assert.True(game.Shows("Your scores, achievements and purchases"), string.Join(" | ", game.Texts()));
        var now = hasBackup ? "as in the backup" : "is now empty";
        // Both phrases must stand in the same text, for example "7 is now" together with "as in
        // the backup" for the damaged device id.
        Assert.True(game.Texts().Any(text => text.Contains($"{value} is now", StringComparison.Ordinal) && text.Contains(now, StringComparison.Ordinal)), string.Join(" | ", game.Texts()));
        Assert.False(game.Shows("starts over"));

        // The mended profile stands, with the scores that it holds, and the file as it was is kept aside.
        game.Quit();
        profileStore.WaitForWrites();
        var stored = JsonNode.Parse((string)JsonNode.Parse(System.IO.File.ReadAllText(ProfilePath))!["profile"]!)!;
        // Scores that start over must be stored as an empty object: a missing level then reads as
        // null, while a null Scores would throw here.
        Assert.Equal(part == "Scores" && !hasBackup ? null : "12", stored["Scores"]!["level"]?.ToJsonString());
        Assert.Equal(damaged.ToJsonString(), System.IO.File.ReadAllText(File("profile.unreadable1")));
    }

    /// <summary>
    /// Plays one game to 74 rickshaws and 500 coins and returns its files by name, as bytes. It
    /// runs once, through GoodFiles, and the tests share the result, so they must write copies and
    /// leave the arrays alone.
    /// </summary>
    private static Dictionary<string, byte[]> MakeGoodFiles()
    {
        var made = Directory.CreateTempSubdirectory("kelm-good-files");
        try
        {
            var path = Path.Combine(made.FullName, "preferences.json");
            var store = new FilePreferenceStore(path, _ => { });
            var profile = new FilePreferenceStore(Path.Combine(made.FullName, "platform.json"), _ => { });
            // Disposed on leaving the try block, hence before the finally deletes the folder under
            // it.
            using var game = GameDriver.NewGame(new DriverOptions { Store = store, ProfileStore = profile });
            game.Own(0, 74);
            // Gives the difference, so the total is 500 whatever the game starts with.
            game.GiveCoins(500 - game.Coins);

            // A pause reports the level to the boards, which changes the profile once more.
            game.Host.LoseFocus();
            game.Frames();
            game.Relaunch();
            game.Quit();
            // The files are read below, so both stores must have finished writing after the quit.
            store.WaitForWrites();
            profile.WaitForWrites();
            // Parsed twice, first the file and then the text under "profile", to reach the id that
            // this run happened to get.
            var device = (string)JsonNode.Parse((string)JsonNode.Parse(System.IO.File.ReadAllText(Path.Combine(made.FullName, "platform.json")))!["profile"]!)!["DeviceId"]!;
            // The id is replaced in each file, backups included, so a restored profile can be told
            // from a new one by GoodDevice.
            return made.GetFiles().ToDictionary(
                file => file.Name, file => Encoding.UTF8.GetBytes(System.IO.File.ReadAllText(file.FullName).Replace(device, GoodDevice)));
        }
        finally
        {
            made.Delete(recursive: true);
        }
    }

    /// <summary>
    /// Remembers the store for Dispose and hands it back, so it can wrap a new store in place. The
    /// tests that read stores[^1] make just one store each.
    /// </summary>
    private FilePreferenceStore Kept(FilePreferenceStore store)
    {
        stores.Add(store);
        return store;
    }

    /// <summary>
    /// Opens the debug view, types the panel's name and confirms it with Return. The waits give the
    /// view and then the panel time to appear before the next input.
    /// </summary>
    private static void ClickInConsole(GameDriver game, string panel, string button)
    {
        game.Views.Show(ViewType.DebugView);
        game.Wait(0.5);
        game.Type(panel);
        game.Press(Key.Return);
        game.Wait(0.5);
        game.Click(button);
    }

    /// <summary>
    /// This name hides System.IO.File inside the class, which is why calls to that type are written
    /// in full.
    /// </summary>
    private string File(string name) => Path.Combine(folder.FullName, name);

    private FilePreferenceStore Store() => Kept(new(SavePath, _ => { }));

    private GameDriver Launch(string? expectedError) => GameDriver.NewGame(new DriverOptions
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
        foreach (var (name, bytes) in GoodFiles.Value)
            System.IO.File.WriteAllBytes(File(name), bytes);
        // Without both backups, the rows with a backup would test the same thing as the rows
        // without one.
        Assert.True(System.IO.File.Exists(BackupPath) && System.IO.File.Exists(ProfilePath + ".backup"));
    }

    /// <summary>Gives the record, or the whole save for a null key, the form named, and says what it then holds.</summary>
    private string Damage(string? key, string form)
    {
        if (key is null)
        {
            // For the whole save, the form is itself the text of the file, such as "{}".
            System.IO.File.WriteAllText(SavePath, form);
            return form;
        }

        // The backup loses the record here, and the save loses it below, where this form shares
        // the null of "removed".
        if (form == "removed from both")
        {
            var backup = JsonNode.Parse(System.IO.File.ReadAllText(BackupPath))!.AsObject();
            backup.Remove(key);
            System.IO.File.WriteAllText(BackupPath, backup.ToJsonString());
        }

        var values = JsonNode.Parse(System.IO.File.ReadAllText(SavePath))!.AsObject();
        var text = (string)values[key]!;
        // A C# null stands for removal, while "null" is a text of four letters and 7 a JSON number
        // in place of a text. The regex removes the first timer only, and the last arm drops only
        // the count of 74, so the other vehicles keep theirs.
        JsonNode? damaged = form switch
        {
            "removed" or "removed from both" => null,
            "empty text" => "",
            "null" => "null",
            "a number" => 7,
            "{}" => "{}",
            "entries without their fields" => """{"units":{"0":{},"1":{}}}""",
            "an entry without its timer" => new Regex(",\"constMechanicTimer\":[^,}]+").Replace(text, "", 1),
            _ => text.Replace("\"liveCount\":74,", ""),
        };
        // Guards against a replacement that matched nothing, which would leave a good record and
        // let the test pass without damage.
        Assert.NotEqual(text, damaged?.ToString());
        if (damaged is null)
            values.Remove(key);
        else
            values[key] = damaged;
        System.IO.File.WriteAllText(SavePath, values.ToJsonString());
        // ToString gives a text without quotes and the number as "7", which is how the kept file
        // holds them. A removed record gives an empty text, which is not compared because nothing
        // is kept.
        return damaged?.ToString() ?? "";
    }
}
