namespace Kelm.Game.Tutorial;

/// <summary>Switches the control on its node off while a tutorial step locks its name.</summary>
public sealed class TutorialLocableSelectable(string lockableName) : GameBehaviour
{
    // Whether the lock switched the control off, so that only a lock lifted meanwhile switches it on when it comes back.
    private bool isHeld;

    public string LockableName { get; } = lockableName;

    private bool IsLocked => Services.TutorialService.IsLockedByState(LockableName);

    protected override void OnEnable()
    {
        Listen(GameEvents.TutorialStateActivityChanged, _ => Refresh());
        Listen(GameEvents.TutorialStateCompletedChanged, _ => Refresh());
        Listen(GameEvents.TutorialStateStageChanged, (_, _, _) => Refresh());

        // A window opened in the middle of a lesson is locked as one that was open when the stage began.
        if (isHeld || IsLocked)
            Refresh();
    }

    private void Refresh()
    {
        if (Node.Get<Selectable>() is not { } selectable)
            return;
        isHeld = IsLocked;
        selectable.Interactable = !isHeld;
    }
}
