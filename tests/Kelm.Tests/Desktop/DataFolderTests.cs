/*
 * Checks how DataFolder.Open claims a folder through its lock file, how ReadSettings reads the
 * settings, and the words in which both refuse. An opened DataFolder holds the lock until it is
 * disposed, so a test has to dispose one before it can open the same folder again. Each case gets
 * its own temporary folder and its own empty log list, as xUnit builds a new instance for each.
 * The disk tests mount a disk of their own instead.
 */
using Kelm.Desktop;

namespace Kelm.Tests;

public sealed class DataFolderTests : IDisposable
{
    /// <summary>
    /// Spliced into the interpolated refusals below. Those write {{0}} so that {0} is still there
    /// for string.Format to fill with the folder.
    /// </summary>
    private const string LockPurpose = "which keeps a second copy of the game from overwriting the save";

    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("kelm-folder");
    /// <summary>
    /// Receives what ReadSettings logs, as logged.Add is handed to it.
    /// </summary>
    private readonly List<LogEntry> logged = [];

    /// <summary>
    /// Runs after the test body, when the using blocks have already let go of the lock.
    /// </summary>
    public void Dispose() => folder.Delete(recursive: true);

    [Fact]
    public void ASecondCopyIsRefusedWhileTheFirstRunsAndStartsOnceItHasGone()
    {
        using (DataFolder.Open(folder.FullName))
        {
            var refusal = Assert.Throws<StartupException>(() => DataFolder.Open(folder.FullName));
            Assert.Equal($"another copy of the game is already using {folder.FullName}.", refusal.Message);
        }
        // The lock goes with the first copy, so opening the folder again must not throw.
        DataFolder.Open(folder.FullName).Dispose();
    }

    // A lock that cannot be taken must not let the game run without one, where a second copy would overwrite the save.
    [Theory]
    [InlineData("game.lock/", "", $"the lock file {{0}}/game.lock, {LockPurpose}, cannot be opened: a folder stands in its place. Move that folder away, and start the game again.")]
    [InlineData("data", "data", "the data folder {0}/data cannot be made: {0}/data is a file, not a folder. Move that file away, or choose another folder with --data-dir, and start the game again.")]
    [InlineData("data", "data/game", "the data folder {0}/data/game cannot be made: {0}/data is a file, not a folder. Move that file away, or choose another folder with --data-dir, and start the game again.")]
    public void WhatStandsInTheWayOfTheFolderOrItsLockStopsTheGameAndIsNamed(string blocker, string opened, string refusal)
    {
        var blocking = Path.Combine(folder.FullName, blocker);
        // A closing slash in the blocker asks for a folder; without it an empty file is put in the
        // way. So game.lock/ blocks the lock file, and data blocks the data folder or, for
        // data/game, its parent.
        if (blocker.EndsWith('/'))
            Directory.CreateDirectory(blocking);
        else
            File.WriteAllText(blocking, "");

        // An empty name leaves the path at the temporary folder itself, which exists, so only the
        // lock can fail there.
        var problem = Assert.Throws<StartupException>(() => DataFolder.Open(Path.Combine(folder.FullName, opened)));
        Assert.Equal(string.Format(refusal, folder.FullName.TrimEnd('/')), problem.Message);
    }

    // The system blames the lock, which is not there; what helps is a writable disk, or another folder.
    [MountedDiskTheory]
    [InlineData("", true, "", $"the lock file {{0}}/game.lock, {LockPurpose}, cannot be made: the data folder is on a disk that can only be read. Make that disk writable, or choose another folder with --data-dir, and start the game again.")]
    [InlineData("", true, "game", "the data folder {0}/game cannot be made: {0} is on a disk that can only be read. Make that disk writable, or choose another folder with --data-dir, and start the game again.")]
    [InlineData("nr_inodes=1", false, "", $"the lock file {{0}}/game.lock, {LockPurpose}, cannot be made: the disk of the data folder is full. Make room on it, or choose another folder with --data-dir, and start the game again.")]
    [InlineData("nr_inodes=1", false, "game", "the data folder {0}/game cannot be made: the disk of {0} is full. Make room on it, or choose another folder with --data-dir, and start the game again.")]
    public void ADiskThatIsReadOnlyOrFullIsNamedAsTheCause(string options, bool readOnly, string opened, string refusal)
    {
        // With nr_inodes=1 the root folder of the disk takes the only inode, so neither a file nor
        // a folder can be added, and the system reports a full disk.
        using var disk = new MountedDisk(options);
        // This comes before the first Open, so there is no lock file yet and making one has to
        // fail.
        if (readOnly)
            disk.MakeReadOnly();

        var problem = Assert.Throws<StartupException>(() => DataFolder.Open(Path.Combine(disk.Path, opened)));
        Assert.Equal(string.Format(refusal, disk.Path), problem.Message);
    }

    // The lock is only read, so one left from an earlier run is taken, and the game plays on and says it cannot save.
    [MountedDiskFact]
    public void ALockLeftOnADiskThatBecameReadOnlyStillKeepsASecondCopyOut()
    {
        using var disk = new MountedDisk();
        // Opening once while the disk can still be written leaves the lock file behind. Without
        // this step the next Open would be refused, as in the test above.
        DataFolder.Open(disk.Path).Dispose();
        disk.MakeReadOnly();

        // The first Open must succeed on the read-only disk, and the lock it holds must still shut
        // out the second.
        using (DataFolder.Open(disk.Path))
            Assert.Throws<StartupException>(() => DataFolder.Open(disk.Path));
    }

    [Theory]
    [InlineData("")]
    [InlineData(" \r\n\t\n")]
    public void AnEmptySettingsFilePlaysOnTheUsualSettingsWithOneLineInTheLog(string text)
    {
        // White space alone counts as empty, although neither text is valid JSON.
        var settings = ReadSettings(text);

        Assert.False(settings.Developer);
        Assert.Equal(8, settings.ServerTimeout);
        var line = Assert.Single(logged);
        Assert.Equal(new LogEntry(LogLevel.Info, "settings.json is empty => playing on the usual settings"), line);
    }

    // The player is told where to look in plain words; the parser's own words go to the log.
    [Theory]
    [InlineData("{\n  \"Developer\": true\n  \"ServerTimeout\": 5\n}", "it stops making sense at line 3, column 3")]
    [InlineData("{ \"SiblingAppId\": \"kelm.härbour\", }, }", "it stops making sense at line 1, column 36")]
    [InlineData("{ \"Developer\": tru }", "it stops making sense at line 1, column 19")]
    [InlineData("{ \"PromoCodes\": { \"HELLO\": 25 }", "it stops making sense at line 1, column 32")]
    [InlineData("[ { \"Developer\": true } ]", "it must hold its settings between { and }, each named once")]
    public void ABrokenSettingsFileSaysWhereAndStopsTheGame(string text, string cause)
    {
        var refusal = Assert.Throws<StartupException>(() => ReadSettings(text));

        // The message is interpolated and not built with string.Format as elsewhere, because one
        // cause contains bare braces, which string.Format would reject.
        Assert.Equal(
            $"the settings file {folder.FullName}/settings.json cannot be read: {cause}, as game.log beside it tells in more detail. "
            + "Correct it there, or delete it to play on the usual settings; then start the game again.",
            refusal.Message);
        var line = Assert.Single(logged);
        Assert.Equal(LogLevel.Error, line.Level);
        // Only the start is compared, as the rest is the parser's own wording.
        Assert.StartsWith("settings.json cannot be read => ", line.Message);
    }

    [Fact]
    public void ASettingOutOfRangeStopsTheGameAndSaysWhatToDo()
    {
        // Zero is the nearest value outside the range, since the limit itself is not allowed.
        var refusal = Assert.Throws<StartupException>(() => ReadSettings("{ \"ServerTimeout\": 0 }"));

        Assert.Contains("ServerTimeout must be a number of seconds above 0 and at most 3600.", refusal.Message);
        Assert.EndsWith("or delete the file to play on the usual settings; then start the game again.", refusal.Message);
    }

    // The binder names only the types of the code; the player is told the setting, where it came from and what it takes.
    [Theory]
    [InlineData("""{ "Developer": "maybe" }""", null, "the setting Developer in {0}/settings.json holds \"maybe\", but it takes true or false. Correct it there, or delete the file to play on the usual settings; then start the game again.")]
    [InlineData("""{ "serverTimeout": "soon" }""", null, "the setting ServerTimeout in {0}/settings.json holds \"soon\", but it takes a number, such as 8 or 2.5. Correct it there, or delete the file to play on the usual settings; then start the game again.")]
    [InlineData(null, "KELM_DEVELOPER", "the setting Developer holds \"maybe\", from the variable KELM_DEVELOPER, but it takes true or false. Correct that variable, or remove it to play on the usual setting; then start the game again.")]
    [InlineData("""{ "Developer": true }""", "KELM_developer", "the setting Developer holds \"maybe\", from the variable KELM_developer, but it takes true or false. Correct that variable, or remove it to play on the usual setting; then start the game again.")]
    public void ASettingOfTheWrongKindSaysWhichWhereFromAndWhatItTakes(string? text, string? variable, string refusal)
    {
        // A null text means that there is no settings file at all, and a null variable that only
        // the file speaks.
        if (text is not null)
            File.WriteAllText(Path.Combine(folder.FullName, "settings.json"), text);
        if (variable is not null)
            Environment.SetEnvironmentVariable(variable, "maybe");
        // Environment variables belong to the whole process, so the finally block has to remove
        // this one even when a check fails, or later tests would read it too.
        try
        {
            using var data = DataFolder.Open(folder.FullName);
            // A variable outranks the file: in the last case the file holds a valid true, yet the
            // refusal is about the variable. Names match in any case, and the refusal spells the
            // setting as the code does, so serverTimeout is reported as ServerTimeout.
            var problem = Assert.Throws<StartupException>(() => data.ReadSettings(logged.Add));

            Assert.Equal(string.Format(refusal, folder.FullName), problem.Message);
            var line = Assert.Single(logged);
            Assert.Equal(LogLevel.Error, line.Level);
            // The binder's own words go to the log only, and just their start is compared.
            Assert.StartsWith("settings cannot be read => Failed to convert configuration value", line.Message);
        }
        finally
        {
            if (variable is not null)
                Environment.SetEnvironmentVariable(variable, null);
        }
    }

    /// <summary>
    /// Writes the text as settings.json, opens the folder and reads it. The folder is closed again
    /// even when the reading throws, so the lock is free before Dispose deletes it.
    /// </summary>
    private PlatformSettings ReadSettings(string text)
    {
        File.WriteAllText(Path.Combine(folder.FullName, "settings.json"), text);
        using var data = DataFolder.Open(folder.FullName);
        return data.ReadSettings(logged.Add);
    }
}
