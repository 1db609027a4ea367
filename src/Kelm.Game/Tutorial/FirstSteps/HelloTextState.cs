/*
 * Greets the player on the main scene with a dialog of one page, and hands it CompleteSelf as what
 * follows.
 */
namespace Kelm.Game.Tutorial;

public sealed class HelloTextState : TutorialState
{
    public override TutorialStateName Name => TutorialStateName.HelloText;

    public override bool IsValid() => IsOnMainScene;

    protected override void OnEnter()
    {
        AnnounceEntry();
        ShowTutorialDialog(CompleteSelf, "FIRSTTIME.TITLE");
    }
}
