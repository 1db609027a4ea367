/*
 * Logs the profit boosts of the generator whose id is token 2, when token 1 is exactly
 * "profitstats"; an unknown id is reported on the console instead.
 */
namespace Kelm.Game.Console;

public sealed class GetCommand : Command
{
    protected override void Execute(string line, IConsoleService console)
    {
        if (SubWord == "profitstats" && TryGetGeneratorId(console, out var id))
            Log.Info(GenerationSrv.GetGetenerator(id).ProfitBoosts.ToString().Colored(ConsoleTextColor.Fuchsia));
    }
}
