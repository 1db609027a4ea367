namespace Kelm.Tools;

/// <summary>The notice that progress is not being saved, over the main screen and over a window.</summary>
internal sealed class SavingChapter : IGalleryChapter
{
    public void Shoot(Gallery gallery)
    {
        using var game = Gallery.NewGame(new DriverOptions { Store = new FullDisk() });
        game.Own(0, 12);
        game.Own(1, 3);
        game.Frames();
        gallery.Take(game, "saving-disk-full");

        game.Click("empire_button");
        game.Click("upgrade_button");
        gallery.Take(game, "saving-over-a-window");
    }

    /// <summary>Keeps what it is given in memory, and says that the disk is full.</summary>
    private sealed class FullDisk : IPreferenceStore
    {
        private readonly MemoryPreferenceStore memory = new();

        public WriteProblem? Problem { get; } = new(WriteFault.DiskFull, @"C:\Users\Player\AppData\Roaming\KelmTransport");

        public IReadOnlyDictionary<string, object> Load() => memory.Load();

        public void Write(IReadOnlyDictionary<string, object> snapshot) => memory.Write(snapshot);

        public void WaitForWrites()
        {
        }
    }
}
