namespace Kelm.Game.Console;

// PENDING(console): the console itself.
public sealed class ConsoleService : GameBehaviour, IConsoleService
{
    public bool IsVisible => false;

    public void Setup(object? data) { }
    public void AddOutput(string text, ConsoleTextColor color = ConsoleTextColor.White, bool isDuplicateAtLog = false) { }
    public void AddOnScreenText(string text) { }
    public void SetVisible(bool isVisible) { }
    public void ToggleConsole() { }
    public void SetDebugView(int index) { }
    public void RunCommand(string command) { }
}
