/*
 * Skips the tutorial for the sub word "tutorial" in any letter case, then queues a notice.
 */
namespace Kelm.Game.Console;

public sealed class SkipCommand : Command
{
    protected override void Execute(string line, IConsoleService console)
    {
        if (SubWord.ToUpperInvariant() != "TUTORIAL")
            return;

        Services.TutorialService.SkipTutorial();
        console.AddOnScreenText("tutorial skipped...");
    }
}
