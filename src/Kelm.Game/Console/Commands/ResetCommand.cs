/*
 * Hands the whole command to GenerationSrv.MakeGeneratorsManual, whatever words follow "reset".
 */
namespace Kelm.Game.Console;

public sealed class ResetCommand : Command
{
    protected override void Execute(string line, IConsoleService console) => GenerationSrv.MakeGeneratorsManual();
}
