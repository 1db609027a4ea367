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
}

public sealed class TutorialStateSave
{
    public bool isCompleted;
    public bool isActive;
    public TutorialStateName stateName;
    public int stage;
}
