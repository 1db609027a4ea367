namespace Kelm.Game.Tutorial;

/// <summary>Holds the control on its node shut while a tutorial step locks its name, whatever the control's own state.</summary>
public sealed class TutorialLocableSelectable(string lockableName) : GameBehaviour
{
    public string LockableName { get; } = lockableName;

    protected override void OnEnable()
    {
        Listen(GameEvents.TutorialStateActivityChanged, _ => Refresh());
        Listen(GameEvents.TutorialStateCompletedChanged, _ => Refresh());
        Listen(GameEvents.TutorialStateStageChanged, (_, _, _) => Refresh());

        // A window opened in the middle of a lesson is locked as one that was open when the stage began.
        Refresh();
    }

    /// <summary>Asks every lock on the screen again.</summary>
    public static void RefreshAll() => Engine.Stage.FindAll<TutorialLocableSelectable>().ForEach(lockable => lockable.Refresh());

    /// <summary>Asks the lock again: a screen calls it when what a lesson's lock depends on changes without a stage change.</summary>
    public void Refresh()
    {
        if (Node.Get<Selectable>() is { } selectable)
            selectable.IsLocked = Services.TutorialService.IsLockedByState(LockableName);
    }
}
