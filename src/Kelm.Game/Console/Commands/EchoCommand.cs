/*
 * Prints the typed line back whole, its command word included.
 */
namespace Kelm.Game.Console;

public sealed class EchoCommand : Command
{
    protected override void Execute(string line, IConsoleService console) => console.AddOutput(line, ConsoleTextColor.Yellow);
}
