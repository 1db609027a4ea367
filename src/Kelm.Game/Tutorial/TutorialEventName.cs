namespace Kelm.Game.Tutorial;

public enum TutorialEventName
{
    GameModeChanged,
    UnitCountChanged,
    GenerationButtonClicked,
    CopanyCashChanged,
    ViewOpened,
    ManagementViewOpenedForManager,
    ManagerHired,
    TutorialPositionObjectActivated,
    ManagerRollback,
    MiniGameOpened,
    PlayCasinoClicked,
    UpgradePurchased,
    CashUpgradesOpened,
    DailyBonusOpened,
    GeneratorResearched,
    MegaBoostActivated,
    TransferTabOpened,
    IllegalTransferCompleted,
    LegalTransferCompleted,
    StatusGoodsOpened,
    OpenPlanetClicked,
    SecretariesOpened,
    RunnerOpened,
    MechanicOpened,
    MegaboostStateChanged,
    PersonalProductPurchased,
    ViewHided,

    /// <summary>A manager's page has come into the staff window, by opening, a tab or paging; with the manager's id.</summary>
    ManagerPageShown,
}
