namespace Kelm.Tools;

/// <summary>A saved game with ten automatic generators and cash to spend, of which every trial gets a copy.</summary>
internal sealed class BenchSave : IDisposable
{
    private readonly DirectoryInfo root = Directory.CreateTempSubdirectory("kelm-bench");
    private int copies;

    public BenchSave()
    {
        var store =
            new FilePreferenceStore(Path.Combine(root.FullName, "preferences.json"), entry => Console.Error.WriteLine(entry));
        using var game = GameDriver.NewGame(new() { Store = store, Start = DateTimeOffset.UtcNow.AddHours(-1) });
        game.HoldOffEvents();
        for (var id = 0; id < KelmConst.VehicleCount; id++)
            game.Hire(id, count: 30);
        game.GiveCash(1e60);
        game.GiveCoins(1000);
        game.Quit();
    }

    public string Folder => root.FullName;

    /// <summary>A folder with the save's files, but for those named.</summary>
    public string Copy(params string[] except)
    {
        var folder = root.CreateSubdirectory($"{++copies}");
        foreach (var file in root.EnumerateFiles().Where(file => !except.Contains(file.Name)))
            file.CopyTo(Path.Combine(folder.FullName, file.Name));
        return folder.FullName;
    }

    public void Dispose() => root.Delete(recursive: true);
}
