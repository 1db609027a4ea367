namespace Kelm.Game.Tutorial;

/// <summary>Runs the tutorial's steps and owns their fingers, highlights and input locks.</summary>
public interface ITutorialService : IGameService
{
    /// <summary>Every step, in the order of priority.</summary>
    IReadOnlyList<TutorialState> States { get; }

    bool IsCompleted { get; }

    /// <summary>The player has switched the tutorial off.</summary>
    bool IsPaused { get; }

    /// <summary>A finger is waiting to be followed.</summary>
    bool IsPointing { get; }

    bool IsWasAnyRollback { get; }
    bool IsAnyUpgradePurchased { get; }
    bool IsAnyDailyBonusClaimed { get; }
    bool IsWasSoldToInvestors { get; }
    bool IsWasTransfer { get; }
    bool IsMegaBoostWasActivated { get; }
    bool IsWasCasinoSpins { get; }

    void SetPaused(bool value);

    /// <summary>Marks every step completed, raising nothing and removing nothing.</summary>
    void SkipTutorial();

    TutorialState? GetState(TutorialStateName name);
    bool IsStateCompleted(TutorialStateName name);
    bool IsStateActive(TutorialStateName name);

    /// <summary>False while the tutorial is off, so that no screen behaves specially then.</summary>
    bool IsStateActiveOnStage(TutorialStateName name, int stage);

    bool IsLockedByState(string lockedElementName);
    void SetStage(TutorialStateName name, int stage);
    void CompleteState(TutorialStateName name);

    /// <summary>Runs a step again from its start, whatever else is running. Null when no step has that number.</summary>
    TutorialState? ForceStart(int stateName);

    TutorialPositionObject? FindPositionObject(string name);
    bool IsHasTutorialPositionObject(string name);
    TutorialFinger CreateFinger(Node parent, TutorialFingerData data);

    /// <summary>Null when the anchor is not there yet; it is then looked for during the next two seconds.</summary>
    TutorialFinger? CreateFinger(string positionObjectName, TutorialFingerData data);

    void RemoveFinger(string fingerId);
    void RemoveAllFingers();
    void CreateHighlightRegion(HighlightParams highlightParams);
    void RemoveHighlightRegion();
    void PrintTutorialStates();
}
