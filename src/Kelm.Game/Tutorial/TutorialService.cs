namespace Kelm.Game.Tutorial;

// PENDING(views): the tutorial.
public sealed class TutorialService : GameBehaviour, ITutorialService
{
    public IReadOnlyList<TutorialState> States => [];
    public bool IsCompleted => true;
    public bool IsPaused { get; private set; }

    public void Setup(object? data) { }
    public void SetPaused(bool value) => IsPaused = value;
    public void SkipTutorial() { }
    public TutorialState? GetState(TutorialStateName name) => null;
    public bool IsStateActiveOnStage(TutorialStateName name, int stage) => false;
    public void SetStage(TutorialStateName name, int stage) { }
    public TutorialState? ForceStart(int stateName) => null;
    public bool IsLockedByState(string lockedElementName) => false;
    public void PrintTutorialStates() { }
}
