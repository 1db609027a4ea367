/*
 * Raises OnAchievmentCompleted with parameters 2 and 3, where a null text becomes an empty one.
 */
namespace Kelm.Game.Console;

public sealed class SpawnCommand : Command
{
    protected override void Execute(string line, IConsoleService console)
    {
        if (SubWord == "achievment")
            GameEvents.OnAchievmentCompleted(new AchievmentInfo(GetParam<int>(2), GetParam<string>(3) ?? ""));
    }
}
