/*
 * Adds live units to one generator or breaks some of its units, with the count in parameter 3.
 * Nothing happens when TryGetGeneratorId finds no id.
 */
namespace Kelm.Game.Console;

public sealed class UnitCommand : Command
{
    protected override void Execute(string line, IConsoleService console)
    {
        if (SubWord is not ("live" or "broke") || !TryGetGeneratorId(console, out var id))
            return;

        var units = Services.TransportService;
        var count = GetParam<int>(3);
        if (SubWord == "live")
        {
            units.AddLiveUnits(id, count);
            console.AddOutput($"added {count} live units to generator => {id}", ConsoleTextColor.Yellow, isDuplicateAtLog: true);
            return;
        }

        // Counting before and after shows what ForceBroke really did: if 5 are asked for and the
        // count goes from 2 to 5, the line reports 3.
        var before = units.GetUnitBrokenedCount(id);
        units.ForceBroke(id, count);
        var broken = units.GetUnitBrokenedCount(id) - before;
        console.AddOutput($"added {broken} brokened units to generator => {id}", ConsoleTextColor.Yellow, isDuplicateAtLog: true);
    }
}
