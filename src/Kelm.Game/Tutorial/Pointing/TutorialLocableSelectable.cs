namespace Kelm.Game.Tutorial;

/// <summary>Switches the control on its node off while a tutorial step locks its name.</summary>
public sealed class TutorialLocableSelectable(string lockableName) : GameBehaviour
{
    public string LockableName { get; } = lockableName;

    protected override void OnEnable()
    {
        Listen(GameEvents.TutorialStateActivityChanged, _ => Refresh());
        Listen(GameEvents.TutorialStateCompletedChanged, _ => Refresh());
        Listen(GameEvents.TutorialStateStageChanged, (_, _, _) => Refresh());
    }

    private void Refresh()
    {
        if (Node.Get<Selectable>() is { } selectable)
            selectable.Interactable = !Services.TutorialService.IsLockedByState(LockableName);
    }
}
