/*
 * Takes the typed amount off the X20 boost's timer, but only while that boost is active; otherwise
 * it prints an orange line and changes nothing.
 */
namespace Kelm.Game.Console;

public sealed class SubCommand : Command
{
    protected override void Execute(string line, IConsoleService console)
    {
        if (SubWord.ToUpperInvariant() != "X20TIMER")
            return;

        var boost = Services.GetService<IX20BoostService>();
        if (boost.State == BoostState.Active)
            boost.RemoveFromActiveTimer(GetParam<int>(2));
        else
            console.AddOutput("megaboost not active", ConsoleTextColor.Orange, isDuplicateAtLog: true);
    }
}
