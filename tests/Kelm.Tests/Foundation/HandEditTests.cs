using System.Globalization;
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

    // 74 rickshaws and 29 taxis, both managed so that time away pays, and 25 coins, in the file and in its backup.
    private static readonly Lazy<(byte[] Save, byte[] Backup)> PlayedSave = new(() => SaveOnDisk.Record(game =>
    {
        game.Own(0, 74);
        game.Own(1, 29);
        game.Hire(0);
        game.Hire(1);
        game.GiveCoins(25 - game.Coins);
    }));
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

    /// <summary>Times of leaving that no play leaves: before the game was first opened, or past what the clock holds.</summary>
    [Theory]
    [InlineData("-5")]
    [InlineData("0")]
    [InlineData("1")]
    [InlineData("two days before the first opening")]
    [InlineData("1e400")]
    [InlineData("\"99999999999\"")]
    public void ATimeOfLeavingThatCannotBePaysNothingAndIsTold(string stored)
    {
        var value = stored == "two days before the first opening" ? $"{Played.AddDays(-2).ToUnixTimeSeconds()}" : stored;
        foreach (var hasBackup in (bool[])[true, false])
        {
            disk.LatestStore?.WaitForWrites();
            disk.Folder.EnumerateFiles().ToList().ForEach(file => file.Delete());
            Edit(SavePath, text => SetValue(text, PauseTime, value));
            if (!hasBackup)
                File.Delete(BackupPath);
            var backupTime = hasBackup ? File.GetLastWriteTimeUtc(BackupPath).ToString("d MMM, HH:mm", CultureInfo.InvariantCulture) : "";

            using var game = Launch(expectedError: hasBackup ? null : "unreadable value => pause_time");

            // Even the backup's time, older than the real one, would pay for play since, so no time away is paid.
            AssertPlayedSave(game);
            Assert.Equal(0, game.Services.SleepService.SleepInterval);
            Assert.True(game.IsOpen(ViewType.DamagedSaveView));
            Assert.True(game.Shows("When you last left the game"));
            Assert.True(game.Shows(hasBackup ? $"Taken from the backup of {backupTime}" : "No good copy was left, so it starts over"));
            Assert.Equal(value.Trim('"'), File.ReadAllText(Kept(PauseTime)));
            game.Click("btn_ok");
            game.Wait(1);
            Assert.False(game.IsOpen(ViewType.BackToGameView));
        }
    }

    // Such a date is damage of its own, which the time of leaving must not pay for.
    [Fact]
    public void AFirstOpeningStillToComeRefusesNoTimeOfLeaving()
    {
        Edit(SavePath, text => SetValue(text, nameof(LocalData.FirstOpenDate), "\"12/31/9999 23:59:59\""));

        using var game = Launch();

        Assert.InRange(game.Services.SleepService.SleepInterval, 86_000, 86_400);
        Assert.False(game.IsOpen(ViewType.DamagedSaveView));
    }

    // Play can leave a time before the first opening, with the clock set back past it, and that is no damage.
    [Fact]
    public void AClockSetBackPastTheFirstOpeningLeavesNoDamage()
    {
        File.WriteAllBytes(SavePath, PlayedSave.Value.Save);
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

    private GameDriver Launch(string? expectedError = null) => GameDriver.NewGame(new DriverOptions
    {
        Store = disk.LatestStore = new FilePreferenceStore(SavePath, _ => { }),
        Start = Played.AddDays(1),
        BeforeLaunch = game =>
        {
            if (expectedError is not null)
                game.ExpectError(expectedError);
        },
    });

    /// <summary>Changes the text of a file of the played save, as a player does in an editor.</summary>
    private void Edit(string file, Func<string, string> edit)
    {
        if (!File.Exists(SavePath))
        {
            File.WriteAllBytes(SavePath, PlayedSave.Value.Save);
            File.WriteAllBytes(BackupPath, PlayedSave.Value.Backup);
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
