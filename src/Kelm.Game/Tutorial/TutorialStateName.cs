/*
 * Gives each tutorial step an explicit number, and that number is what a save refers to. A new
 * step therefore needs an unused number, and an existing one keeps its own even when steps are
 * reordered.
 */
namespace Kelm.Game.Tutorial;

/// <summary>Names a tutorial step. The numbers are saved.</summary>
public enum TutorialStateName
{
    /// <summary>
    /// Zero is also what an unset variable of this type holds.
    /// </summary>
    None = 0,
    HelloText = 1,
    HintBuyRickshaw = 2,
    ClickGenerateRickshaw = 3,
    WaitForCashOnSecondRickshaw = 4,
    WaitCashForFirstManager = 5,
    MakeRollbackState = 6,
    BuyTaxi = 7,
    PlaySlot = 8,
    BuyUpgrade = 9,
    DailyBonus = 10,
    BuyBus = 11,
    MegaBoost = 12,
    TransferPersonalCash = 13,
    BuyPersonalProduct = 14,
    EnhanceManager = 15,
    Bank = 16,
    Moon = 17,
    PlanetTransport = 18,
    Report = 19,
    RunnerLesson = 20,
    Mars = 21,
    Teleport = 22,
    Mechanic = 23,
    SpaceShip = 24,
    ShowTransferAnsPersonalPurchasesState = 25,
    ShowUpgradeEfficiencyState = 26,
}
