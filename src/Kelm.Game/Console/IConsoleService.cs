/*
 * The console as commands and other services see it: they write text, switch what is shown, or run
 * a typed command.
 */
namespace Kelm.Game.Console;

/// <summary>The hidden developer console.</summary>
public interface IConsoleService : IGameService
{
    bool IsVisible { get; }

    void AddOutput(string text, ConsoleTextColor color = ConsoleTextColor.White, bool isDuplicateAtLog = false);
    void AddOnScreenText(string text);
    void SetVisible(bool isVisible);
    void ToggleConsole();
    void SetDebugView(int index);
    void RunCommand(string command);
}
