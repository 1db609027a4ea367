namespace Kelm.Game.Tutorial;

/// <summary>Runs the tutorial's steps and owns their fingers, highlights and input locks.</summary>
public interface ITutorialService : IGameService
{
    /// <summary>Every step, in the order of priority.</summary>
    IReadOnlyList<TutorialState> States { get; }

    bool IsCompleted { get; }

    /// <summary>The player has switched the tutorial off.</summary>
    bool IsPaused { get; }

    void SetPaused(bool value);
    void SkipTutorial();
    TutorialState? GetState(TutorialStateName name);
    bool IsStateActiveOnStage(TutorialStateName name, int stage);
    void SetStage(TutorialStateName name, int stage);
    TutorialState? ForceStart(int stateName);
    bool IsLockedByState(string lockedElementName);
    void PrintTutorialStates();
}
