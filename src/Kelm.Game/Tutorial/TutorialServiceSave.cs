/*
 * Holds what the tutorial saves: lasting flags about what the player has done, the pause, and one
 * entry per step.
 */
namespace Kelm.Game.Tutorial;

public sealed class TutorialServiceSave
{
    public List<TutorialStateSave>? stateSaves;
    public bool isWasAnyRollback;
    public bool isAnyUpgradePurchased;
    public bool isAnyDailyBonusClaimed;
    public bool isWasSoldToInvestors;
    public bool isWasTransfer;
    public bool isMegaBoostWasActivated;
    public bool isWasCasinoSpins;
    public bool isPaused;

    /// <summary>A copy of the flags, with these lessons.</summary>
    public TutorialServiceSave With(List<TutorialStateSave> lessons)
    {
        // The clone is shallow, so the list is replaced rather than edited, which would change the
        // source record too.
        var copy = (TutorialServiceSave)MemberwiseClone();
        copy.stateSaves = lessons;
        return copy;
    }
}

public sealed class TutorialStateSave
{
    public bool isCompleted;
    public bool isActive;
    public TutorialStateName stateName;
    public int stage;
}
