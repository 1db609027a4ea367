using Kelm.Desktop;

namespace Kelm.Tests;

/// <summary>Closing the window, on a disk that takes the save or refuses it since the last good one.</summary>
public sealed class QuitQuestionTests : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("kelm-quit");
    private readonly FilePreferenceStore store;

    public QuitQuestionTests() => store = new FilePreferenceStore(Path.Combine(folder.FullName, "preferences.json"), _ => { });

    public void Dispose() => folder.Delete(recursive: true);

    [Theory]
    [InlineData(false, null, false, true)]
    [InlineData(true, true, true, true)]
    [InlineData(true, false, true, false)]
    [InlineData(true, null, true, true)]
    public void TheQuestionComesWhenTheSaveOnClosingFails(bool refused, bool? answer, bool isAsked, bool closes)
    {
        using var game = GameDriver.NewGame(new DriverOptions { Store = store });
        game.Click("rickshaw_unlock");
        game.Frames();
        store.WaitForWrites();
        Assert.Null(store.Problem);

        // The disk stops taking the save after the last good one, and before the window is closed.
        if (refused)
            Directory.CreateDirectory(Path.Combine(folder.FullName, "preferences.json.new"));
        var questions = new List<string>();
        var closing = new QuitQuestion(game.Host, store).MayClose((text, yes, no) =>
        {
            questions.Add($"{text} [{yes}] [{no}]");
            return answer;
        });

        Assert.Equal(closes, closing);
        Assert.Equal(
            isAsked ? [$"{QuitQuestion.Text} [Quit anyway] [Keep playing]"] : [],
            questions);
        game.Frames();
        Assert.True(game.Services.TransportService.HasUnits(0));
    }
}
