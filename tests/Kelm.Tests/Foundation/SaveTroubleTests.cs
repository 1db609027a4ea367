namespace Kelm.Tests.Foundation;

/// <summary>A save that cannot reach the disk, as a folder that refuses the file would have it.</summary>
public sealed class SaveTroubleTests : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("kelm-save");
    private readonly FilePreferenceStore store;

    public SaveTroubleTests() => store = new FilePreferenceStore(Path.Combine(folder.FullName, "preferences.json"), _ => { });

    // The writer's thread may still be replacing the file that the folder holds.
    public void Dispose()
    {
        store.WaitForWrites();
        folder.Delete(recursive: true);
    }

    [Fact]
    public void TheNoticeStaysWhileSavesFailLetsPlayGoOnAndGoesWithTheFirstGoodSave()
    {
        // A folder in the place of the draft makes every write fail until it goes.
        var obstacle = Directory.CreateDirectory(Path.Combine(folder.FullName, "preferences.json.new"));
        using var game = GameDriver.NewGame(new DriverOptions { Store = store });
        Settle(game);
        Assert.True(ShowsNotice(game));
        Assert.True(game.Shows("preferences.json.new"));
        Assert.True(game.Shows(folder.FullName));

        game.Click("rickshaw_unlock");
        game.Wait(Autosave.Interval);
        Settle(game);
        Assert.True(ShowsNotice(game));

        obstacle.Delete();
        game.Wait(Autosave.Interval);
        Settle(game);
        Assert.False(ShowsNotice(game));
        game.Kill();

        using var again = GameDriver.NewGame(new DriverOptions { Store = store });
        Assert.True(again.Services.TransportService.HasUnits(0));
        Assert.False(ShowsNotice(again));
    }

    // Whichever of the three is in the way, the folder itself can be written to, and the notice names the one at fault.
    [Theory]
    [InlineData("preferences.json.new")]
    [InlineData("preferences.json")]
    [InlineData("preferences.json.backup")]
    public void TheNoticeNamesAFolderThatStandsWhereAFileShouldBe(string file)
    {
        using (var first = GameDriver.NewGame(new DriverOptions { Store = store }))
            first.Quit();
        var inTheWay = Path.Combine(folder.FullName, file);
        File.Delete(inTheWay);
        Directory.CreateDirectory(inTheWay);

        using var game = GameDriver.NewGame(new DriverOptions { Store = store });
        Settle(game);
        Assert.True(ShowsNotice(game));
        Assert.True(game.Shows($"A folder named {file} is in the way. Once it is moved, it saves again."));
        Assert.True(game.Shows($"Folder: {folder.FullName}"));
        Assert.False(game.Shows("Its folder cannot be written to."));
    }

    // A disk that became read-only while the game ran: the system's own code says so, whatever stands in the folder.
    [MountedDiskFact]
    public void TheNoticeSaysThatTheDiskCanOnlyBeRead()
    {
        using var disk = new MountedDisk();
        var onDisk = new FilePreferenceStore(Path.Combine(disk.Path, "preferences.json"), _ => { });
        using var game = GameDriver.NewGame(new DriverOptions { Store = onDisk });
        game.Click("rickshaw_unlock");
        onDisk.WaitForWrites();
        disk.MakeReadOnly();

        game.Wait(Autosave.Interval);
        onDisk.WaitForWrites();
        game.Frames();
        Assert.True(ShowsNotice(game));
        Assert.True(game.Shows("Its folder is on a disk that can only be read. Once the disk is writable, it saves again."));
        Assert.True(game.Shows($"Folder: {disk.Path}"));
        Assert.False(game.Shows("Its folder cannot be written to."));
        game.Kill();
    }

    private static bool ShowsNotice(GameDriver game) =>
        game.Nodes("SaveTrouble").Count == 1 && game.Shows("Your progress is not being saved");

    // The store writes on a thread of its own; the notice hears of the outcome in the next frame.
    private void Settle(GameDriver game)
    {
        store.WaitForWrites();
        game.Frames();
    }
}
