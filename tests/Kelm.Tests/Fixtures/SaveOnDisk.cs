namespace Kelm.Tests;

/// <summary>A folder of its own for a test's save on a real disk, and the store that last wrote there.</summary>
internal sealed class SaveOnDisk(string name) : IDisposable
{
    public DirectoryInfo Folder { get; } = Directory.CreateTempSubdirectory(name);

    public FilePreferenceStore? LatestStore { get; set; }

    /// <summary>A player's save and its backup: 74 rickshaws and 29 taxis, both managed so that time away pays, and 25 coins.</summary>
    public static (byte[] Save, byte[] Backup) Played => PlayedSave.Value;

    private static readonly Lazy<(byte[] Save, byte[] Backup)> PlayedSave = new(() => Record(game =>
    {
        game.Own(0, 74);
        game.Own(1, 29);
        game.Hire(0);
        game.Hire(1);
        game.GiveCoins(25 - game.Coins);
    }));

    public string SavePath => Path.Combine(Folder.FullName, "preferences.json");

    public string BackupPath => SavePath + ".backup";

    /// <summary>A store of the folder's save, as the game opens it.</summary>
    public FilePreferenceStore Open() => LatestStore = new FilePreferenceStore(SavePath, _ => { }) { DatedBy = SaveStamps.SavedAt };

    /// <summary>The save and its backup, as a game that <paramref name="play"/> played, relaunched and quit left them.</summary>
    public static (byte[] Save, byte[] Backup) Record(Action<GameDriver> play)
    {
        using var made = new SaveOnDisk("kelm-recorded-save");
        var store = made.Open();
        using (var game = GameDriver.NewGame(new DriverOptions { Store = store }))
        {
            play(game);
            game.Relaunch();
            game.Quit();
        }
        store.WaitForWrites();
        return (File.ReadAllBytes(made.SavePath), File.ReadAllBytes(made.BackupPath));
    }

    // The store writes on a thread of its own, which may not have finished with the folder.
    public void Dispose()
    {
        LatestStore?.WaitForWrites();
        Folder.Delete(recursive: true);
    }
}
