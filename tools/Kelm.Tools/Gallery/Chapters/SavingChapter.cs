namespace Kelm.Tools;

/// <summary>The notice that progress is not being saved, over the main screen and over a window.</summary>
internal sealed class SavingChapter : IGalleryChapter
{
    private const string Folder = @"C:\Users\Player\AppData\Roaming\KelmTransport";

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
}
