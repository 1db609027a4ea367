using System.Text.RegularExpressions;

namespace Kelm.Tests.Foundation;

/// <summary>
/// A played save edited by hand on a real disk, and opened a day after it was left: what the marks of the edit cost, and
/// what a time of leaving that cannot be pays.
/// </summary>
public sealed class HandEditTests : IDisposable
{
    private const string Units = "transport_units_service";
    private const string PauseTime = "pause_time";

    private static readonly DateTimeOffset Played = new DriverOptions().Start;

    private readonly SaveOnDisk disk = new("kelm-hand-edit");

    private string SavePath => disk.SavePath;
    private string BackupPath => disk.BackupPath;

    public void Dispose() => disk.Dispose();

    /// <summary>The marks in the save, or in the backup that stands in for a save cut short.</summary>
    [Theory]
    [InlineData("trailing comma", false)]
    [InlineData("trailing comma", true)]
    [InlineData("comments", false)]
    [InlineData("comments", true)]
    public void AHandEditsMarksCostNothing(string marks, bool isInBackup)
    {
        Edit(isInBackup ? BackupPath : SavePath, text => marks == "comments"
            ? text.Replace("{\n", "{\n  // edited by hand\n", StringComparison.Ordinal).Replace("\n}", " /* the end */\n}\n// saved", StringComparison.Ordinal)
            : text.TrimEnd()[..^1].TrimEnd() + ",\n}\n");
        if (isInBackup)
            Edit(SavePath, text => text[..(text.Length / 2)]);

        using var game = Launch();

        AssertPlayedSave(game);
        Assert.Equal(isInBackup, game.IsOpen(ViewType.DamagedSaveView));
        Assert.Equal(isInBackup, game.Shows("Your whole save") && game.Shows("Taken from the backup of"));
        Assert.InRange(game.Services.SleepService.SleepInterval, 86_000, 86_400);
        game.Quit();
        Assert.Equal(isInBackup ? ["preferences.json.unreadable1"] : [], disk.Folder.EnumerateFiles("*.unreadable*").Select(file => file.Name));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AValueNestedTooDeepCostsOnlyItsOwnKey(bool hasBackup)
    {
        var deep = new string('[', 100) + "1" + new string(']', 100);
        Edit(SavePath, text => SetValue(text, "sound_service", deep));
        if (!hasBackup)
            File.Delete(BackupPath);

        using var game = Launch(expectedError: hasBackup ? null : "unreadable record => sound_service");

        AssertPlayedSave(game);
        Assert.True(game.IsOpen(ViewType.DamagedSaveView));
        Assert.True(game.Shows("Your sound settings"));
        Assert.False(game.Shows("Your whole save"));
        Assert.True(game.Shows(hasBackup ? "Taken from the backup of" : "No good copy was left, so it starts over"));
        Assert.Equal(deep, File.ReadAllText(Kept("sound_service")));
    }

    // The undamaged save pays for the day away from its own time of leaving on.
    private static readonly Lazy<int> PaidUndamaged = new(() =>
    {
        using var disk = new SaveOnDisk("kelm-undamaged");
        File.WriteAllBytes(disk.SavePath, SaveOnDisk.Played.Save);
        File.WriteAllBytes(disk.BackupPath, SaveOnDisk.Played.Backup);
        using var game = GameDriver.NewGame(new DriverOptions { Store = disk.Open(), Start = Played.AddDays(1) });
        return game.Services.SleepService.SleepInterval;
    });

    /// <summary>
    /// Times that no play leaves in the save: a time of leaving before the save's own last time, ahead of now, missing or
    /// unreadable, and a first opening that does not read or lies ahead. Each is told, and the day away is paid as the
    /// same save undamaged pays it, less the seconds by which its clock's last save came before the time of leaving.
    /// </summary>
    [Theory]
    [InlineData("1", null, true)]
    [InlineData("-5", null, true)]
    [InlineData("20 hours before the first opening", null, true)]
    [InlineData("two days before the first opening", null, true)]
    [InlineData("a year ahead", null, true)]
    [InlineData("missing", null, true)]
    [InlineData("1e400", null, true)]
    [InlineData("\"99999999999\"", null, true)]
    [InlineData("1", "\"not a date\"", true)]
    [InlineData(null, "\"not a date\"", false)]
    [InlineData(null, "\"12/31/9999 23:59:59\"", false)]
    [InlineData("in 2000", "\"01/01/2000 12:00:00\"", true)]
    public void ADamagedTimeIsToldAndPaysAsTheSaveUndamaged(string? leaving, string? firstOpening, bool isLeavingTold)
    {
        var paidUndamaged = PaidUndamaged.Value;
        foreach (var hasBackup in (bool[])[true, false])
        {
            disk.LatestStore?.WaitForWrites();
            disk.Folder.EnumerateFiles().ToList().ForEach(file => file.Delete());
            if (leaving is not null)
            {
                Edit(SavePath, text => leaving == "missing"
                    ? Regex.Replace(text, $"^  \"{PauseTime}\": .*\n", "", RegexOptions.Multiline)
                    : SetValue(text, PauseTime, Leaving(leaving)));
            }
            if (firstOpening is not null)
                Edit(SavePath, text => SetValue(text, nameof(LocalData.FirstOpenDate), firstOpening));
            if (!hasBackup)
                File.Delete(BackupPath);

            using var game = Launch();

            var paid = game.Services.SleepService.SleepInterval;
            Assert.InRange(paidUndamaged - paid, 0, 15);
            AssertPlayedSave(game);
            var rows = Rows(game);
            Assert.Equal(isLeavingTold, rows.ContainsKey("When you last left the game"));
            if (isLeavingTold)
            {
                Assert.Contains("when the game last ran, and time away counts from then", rows["When you last left the game"]);
                Assert.DoesNotContain("backup", rows["When you last left the game"]);
                if (leaving != "missing")
                    Assert.Equal(Leaving(leaving!).Trim('"'), File.ReadAllText(Kept(PauseTime)));
            }

            var isFirstOpeningTold = firstOpening is not null && !firstOpening.Contains("2000");
            Assert.Equal(isFirstOpeningTold, rows.ContainsKey("When you began to play"));
            if (isFirstOpeningTold)
            {
                // The backup is dated by the time that it holds, not by its file, which was written just now.
                Assert.Contains(hasBackup ? "Taken from the backup of 4 Mar, 12:00" : "the earliest date in the save", rows["When you began to play"]);
                Assert.InRange(LocalData.FirstOpenDate, Played.UtcDateTime.AddMinutes(-1), Played.UtcDateTime.AddMinutes(1));
            }

            game.Click("btn_ok");
            game.Wait(Input.BusySeconds + 0.5);
            Assert.True(game.IsOpen(ViewType.BackToGameView));
        }
    }

    private static string Leaving(string leaving) => leaving switch
    {
        "20 hours before the first opening" => $"{Played.AddHours(-20).ToUnixTimeSeconds()}",
        "two days before the first opening" => $"{Played.AddDays(-2).ToUnixTimeSeconds()}",
        "a year ahead" => $"{Played.AddDays(366).ToUnixTimeSeconds()}",
        "in 2000" => $"{new DateTimeOffset(2000, 1, 1, 12, 0, 0, TimeSpan.Zero).ToUnixTimeSeconds()}",
        _ => leaving,
    };

    // The parts that the popup names, each with what it says of it.
    private static Dictionary<string, string> Rows(GameDriver game)
    {
        Assert.True(game.IsOpen(ViewType.DamagedSaveView));
        return game.Find<DamagedSaveView>().Rows.Where(row => row.Root.IsActive).ToDictionary(row => row.Name.Text, row => row.Outcome.Text);
    }

    /// <summary>
    /// What an honest player does to the clock is no damage: a journey to another time zone, which the first opening's
    /// local date feels, and a clock set back behind the save's own times, which leaves nothing to measure.
    /// </summary>
    [Theory]
    [InlineData("a zone 14 hours east", 14, 24)]
    [InlineData("a zone 12 hours west", -12, 24)]
    [InlineData("the clock set back an hour past the save", 0, -1)]
    public void AnHonestClockIsNoDamage(string how, int zoneHours, int hoursAfterTheSave)
    {
        File.WriteAllBytes(SavePath, SaveOnDisk.Played.Save);
        File.WriteAllBytes(BackupPath, SaveOnDisk.Played.Backup);
        var zone = TimeZoneInfo.CreateCustomTimeZone(how, TimeSpan.FromHours(zoneHours), how, how);

        using var game = Launch(zone: zone, after: TimeSpan.FromHours(hoursAfterTheSave));

        Assert.False(game.IsOpen(ViewType.DamagedSaveView), how);
        var paid = hoursAfterTheSave <= 0 ? 0 : PaidUndamaged.Value;
        Assert.InRange(game.Services.SleepService.SleepInterval, Math.Max(0, paid - 15), paid);
        AssertPlayedSave(game);
    }

    // A save made before the time away was paid, as a pause on the loading screen makes, still owes it.
    [Fact]
    public void AKillBeforeTheTimeAwayIsPaidLosesNoneOfIt()
    {
        File.WriteAllBytes(SavePath, SaveOnDisk.Played.Save);
        File.WriteAllBytes(BackupPath, SaveOnDisk.Played.Backup);
        using (var game = GameDriver.NewGame(new DriverOptions { Store = disk.Open(), Start = Played.AddDays(1), WaitsForGame = false }))
        {
            while (!game.Services.TimeService.IsValid)
                game.Frames(1);
            Assert.False(game.Services.SleepService.IsRunning);
            game.Services.SaveService.SaveAll();
            game.Frames(1);
            Assert.False(game.Services.SleepService.IsRunning);
            game.Kill();
        }

        disk.LatestStore?.WaitForWrites();
        using var later = Launch(after: TimeSpan.FromDays(2));
        Assert.False(later.IsOpen(ViewType.DamagedSaveView));
        Assert.InRange(later.Services.SleepService.SleepInterval, PaidUndamaged.Value + 86_400 - 15, PaidUndamaged.Value + 86_400);
    }

    // Play can leave a time before the first opening, with the clock set back past it, and that is no damage.
    [Fact]
    public void AClockSetBackPastTheFirstOpeningLeavesNoDamage()
    {
        File.WriteAllBytes(SavePath, SaveOnDisk.Played.Save);
        using (var game = Launch())
        {
            game.Wait(2);
            game.CloseViews();
            game.Clock.Now = Played.AddDays(-30);
            game.Wait(11);
            game.Quit();
        }

        disk.LatestStore?.WaitForWrites();
        using var later = Launch();
        Assert.False(later.IsOpen(ViewType.DamagedSaveView));
        AssertPlayedSave(later);
    }

    private static void AssertPlayedSave(GameDriver game)
    {
        var units = game.Services.TransportService;
        Assert.Equal((74, 29, 25), (units.GetUnitLiveCount(0), units.GetUnitLiveCount(1), game.Coins));
        Assert.True(game.Services.ManagerService.IsHired(0) && game.Services.ManagerService.IsHired(1));
    }

    // The store writes each value on a line of its own.
    private static string SetValue(string text, string key, string value) =>
        Regex.Replace(text, $"^(  \"{key}\": ).*?(,?)$", match => match.Groups[1].Value + value + match.Groups[2].Value, RegexOptions.Multiline);

    // A day after the save was left, unless told otherwise.
    private GameDriver Launch(string? expectedError = null, TimeZoneInfo? zone = null, TimeSpan? after = null) => GameDriver.NewGame(new DriverOptions
    {
        Store = disk.Open(),
        Start = Played.Add(after ?? TimeSpan.FromDays(1)),
        BeforeLaunch = game =>
        {
            game.Clock.Zone = zone ?? TimeZoneInfo.Utc;
            if (expectedError is not null)
                game.ExpectError(expectedError);
        },
    });

    /// <summary>Changes the text of a file of the played save, as a player does in an editor.</summary>
    private void Edit(string file, Func<string, string> edit)
    {
        if (!File.Exists(SavePath))
        {
            File.WriteAllBytes(SavePath, SaveOnDisk.Played.Save);
            File.WriteAllBytes(BackupPath, SaveOnDisk.Played.Backup);
        }
        var text = File.ReadAllText(file);
        var edited = edit(text);
        Assert.NotEqual(text, edited);
        File.WriteAllText(file, edited);
    }

    // The store writes on a thread of its own.
    private string Kept(string key)
    {
        disk.LatestStore?.WaitForWrites();
        return Path.Combine(disk.Folder.FullName, $"{key}.unreadable1");
    }
}
