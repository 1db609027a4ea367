namespace Kelm.Desktop;

/// <summary>
/// Closing the window saves first, and waits for the disk's answer: when that save fails, quitting would lose what was
/// done since the last good one, so the player is asked.
/// </summary>
internal sealed class QuitQuestion(PlatformHost host, IPreferenceStore saves)
{
    public const string Text =
        "The game cannot save your progress.\nIf you quit now, you lose what you did since the last save.";

    public const string Quit = "Quit anyway";
    public const string KeepPlaying = "Keep playing";

    /// <param name="ask">Asks the text with a yes and a no, as <see cref="MessageWindow.Ask"/> does.</param>
    public bool MayClose(Func<string, string, string, bool?> ask)
    {
        host.Save();
        saves.WaitForWrites();
        return saves.Problem is null || ask(Text, Quit, KeepPlaying) != false;
    }
}
