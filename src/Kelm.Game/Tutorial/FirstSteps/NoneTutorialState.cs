namespace Kelm.Game.Tutorial;

/// <summary>Holds the number 0 in the saved list; it never runs.</summary>
public sealed class NoneTutorialState : TutorialState
{
    public override TutorialStateName Name => TutorialStateName.None;
    public override bool IsCompleted => true;
    public override bool IsActive => false;

    public override bool IsValid() => false;

    protected override void OnEnter() => AnnounceEntry();
}
