using Kelm.Desktop;

namespace Kelm.Tests;

public sealed class DataFolderTests : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("kelm-folder");

    private string LockFile => Path.Combine(folder.FullName, DataFolder.LockName);

    public void Dispose() => folder.Delete(recursive: true);

    [Fact]
    public void ASecondCopyIsRefusedWhileTheFirstRunsAndStartsOnceItHasGone()
    {
        using (DataFolder.Open(folder.FullName))
        {
            var refusal = Assert.Throws<StartupException>(() => DataFolder.Open(folder.FullName));
            Assert.Equal($"another copy of the game is already using {folder.FullName}.", refusal.Message);
        }
        DataFolder.Open(folder.FullName).Dispose();
    }

    // A lock that cannot be taken must not let the game run without one, where a second copy would overwrite the save.
    [Fact]
    public void ALockThatCannotBeOpenedStopsTheGameAndSaysWhatToDo()
    {
        Directory.CreateDirectory(LockFile);

        var refusal = Assert.Throws<StartupException>(() => DataFolder.Open(folder.FullName));
        Assert.Equal(
            $"the lock file {LockFile}, which keeps a second copy of the game from overwriting the save, cannot be opened: "
            + "a folder stands in its place. Move that folder away, and start the game again.",
            refusal.Message);
    }

    [Theory]
    [InlineData("", "The input does not contain any JSON tokens.")]
    [InlineData("{ \"ServerTimeout\": 0 }", "ServerTimeout must be a number of seconds above 0 and at most 3600.")]
    public void SettingsThatCannotBeReadStopTheGameAndSayWhatToDo(string text, string cause)
    {
        File.WriteAllText(Path.Combine(folder.FullName, "settings.json"), text);
        using var data = DataFolder.Open(folder.FullName);

        var refusal = Assert.Throws<StartupException>(data.ReadSettings);
        Assert.Contains(cause, refusal.Message);
        Assert.EndsWith("or delete the file to play with the usual settings; then start the game again.", refusal.Message);
    }
}
