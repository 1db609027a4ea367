/*
 * Shows one manager and passes the player's clicks on to the manager service. Setup binds the page
 * to a manager, wires the buttons and starts a timer that redraws cash, hiring and kickback
 * controls once a second. The improvement rows are redrawn by events instead, whenever a level, a
 * maximum or the player's coins change. A purchase therefore only plays its sound and effect here,
 * while the new figures arrive through those events.
 */
namespace Kelm.Game.Staff;

/// <summary>The office page: hiring, kickbacks and the two improvements.</summary>
public sealed class ManagerView : ManagerPage
{
    private const string VideoPlacement = "KickBack";
    private const float HireEffectSeconds = 2;

    private readonly UpdateTimer timer = new();
    /// <summary>
    /// Null until Setup has run; UpdateLevels relies on that to ignore events that come earlier.
    /// </summary>
    private ManagerInfo? manager;

    public required Label ManagerNameText { get; init; }
    public required Image Portrait { get; init; }
    public required Image WindowView { get; init; }
    public required Label CashOnHandText { get; init; }
    public required Label LifeTimeEarningsText { get; init; }
    public required Label KickBacksPayedText { get; init; }
    public required Button HireManager { get; init; }
    public required Label CostText { get; init; }
    public required Particles HireManagerEffect { get; init; }
    public required Button KickBackButton { get; init; }
    public required Button KickBackAdButton { get; init; }
    public required Node NextKickBackTimeParent { get; init; }
    public required Label RemainingTimeText { get; init; }
    public required LevelGroup Efficiency { get; init; }
    public required LevelGroup Rollback { get; init; }
    public required Node MegaTextAllObject { get; init; }

    /// <summary>Where the effect of a bought level starts from, clear of the figure that has just gone up.</summary>
    public required Node LevelEffectSpot { get; init; }

    public int ManagerId => manager?.Id ?? 0;

    private IManagerService Managers => Services.ManagerService;
    private IManagerImprovementRepository Improvements => ResourceService.ManagerImprovements;

    /// <summary>
    /// Also run again after a hire, since the portrait is drawn according to whether the manager is
    /// hired.
    /// </summary>
    public override void Setup(int managerId)
    {
        var shown = manager = Managers.GetManager(managerId);
        HireManager.SetListener(Hire);
        KickBackButton.SetListener(() =>
        {
            StartKickBack();
            Sounds.PlayOneShot(SoundName.Poof);
        });
        // The kickback is handed to the ad service as a callback, whereas the log entry is written
        // as soon as WatchAd returns.
        KickBackAdButton.SetListener(() =>
        {
            Services.AdService.WatchAd(VideoPlacement, StartKickBack);
            FacebookEventUtils.LogADEvent(VideoPlacement);
        });
        Efficiency.BuyButton.SetListener(() => OnLevelBought(Managers.BuyEfficiencyLevel(managerId), "lbl_effic"));
        Rollback.BuyButton.SetListener(() => OnLevelBought(Managers.BuyRollbackLevel(managerId), "lbl_kickback"));

        ManagerNameText.SetManagerName(shown);
        ViewService.Utils.ApplyManagerIcon(Portrait, GenerationService.GetGetenerator(managerId), shown.IsHired);
        if (Planets.CurrentPlanet.NameData is { } planet)
            WindowView.Sprite = ResourceService.GetSprite(planet.bg_image_path);
        UpdateLevels(managerId);
        // The immediate first call fills the page at once; otherwise its figures would be missing
        // or out of date for the first second.
        timer.Setup(1, _ => Refresh(shown), invokeImmediatly: true);
    }

    protected override void OnEnable()
    {
        Listen(GameEvents.MaxEfficiencyChanged, (_, _, changed) => UpdateLevels(changed.Id));
        Listen(GameEvents.MaxRollbackChanged, (_, _, changed) => UpdateLevels(changed.Id));
        Listen(GameEvents.EfficiencyLevelChanged, (_, _, levels) => UpdateLevels(levels.Id));
        Listen(GameEvents.RollbackLevelChanged, (_, _, levels) => UpdateLevels(levels.Id));
        // Coins decide whether a level can be afforded, so a change in them redraws the offers of
        // the manager on show.
        Listen(GameEvents.CoinsChanged, (_, _) => UpdateLevels(ManagerId));
    }

    protected override void OnUpdate() => timer.Update();

    /// <summary>
    /// Chooses between the two kickback buttons. A hired manager with cash and 90 seconds to go
    /// shows the ad button and the clock; once the time has passed, the plain button takes their
    /// place. With no cash the plain button is shown but cannot be pressed, and before hiring
    /// neither appears.
    /// </summary>
    private void Refresh(ManagerInfo shown)
    {
        var wait = shown.NextKickBackTime - TimeService.Now;
        var hasCash = shown.CashOnHand > 0;
        var isWaiting = shown.IsHired && hasCash && wait >= TimeSpan.Zero;

        KickBackButton.Interactable = hasCash;
        KickBackButton.Node.SetActive(shown.IsHired && !isWaiting);
        KickBackAdButton.Node.SetActive(isWaiting);
        // At a wait of exactly zero the ad button still stands, but the clock is already hidden.
        NextKickBackTimeParent.SetActive(isWaiting && wait > TimeSpan.Zero);
        RemainingTimeText.Text = ClockText.Of(wait.TotalSeconds);

        HireManager.Node.SetActive(!shown.IsHired);
        // Enough company cash is not sufficient: the generator the manager is to run must be
        // active too.
        HireManager.SetInteractableWithShader(shown.IsHireAllowed(Player.CompanyCash.Value)
            && GenerationService.GetGetenerator(shown.Id).State == GeneratorState.Active);
        CostText.Text = KelmUtils.GetCurrencyStringSimple(shown.Cost.ToCurrencyNumber());

        CashOnHandText.Text = Money(shown.CashOnHand);
        LifeTimeEarningsText.Text = Money(shown.CashLifeTime);
        KickBacksPayedText.Text = Money(shown.KickBacksPayed);
    }

    private string Money(double value) => Services.Currency.CreatePriceString(value);

    /// <summary>
    /// Events arrive for all managers, so those about another id are skipped. Before Setup the id
    /// compared is null, which differs from every number, and nothing is drawn.
    /// </summary>
    private void UpdateLevels(int changedId)
    {
        if (manager?.Id != changedId)
            return;

        UpdateBuyMaxEfficiencyControls(manager);
        UpdateBuyMaxRollbackControls(manager);
        UpdateEfficiencyRollbackControls(Managers.GetManagerEfficiencyRollbackLevel(changedId));
    }

    private void UpdateBuyMaxEfficiencyControls(ManagerInfo shown)
    {
        // At the top level this is the last row again, not null, but ShowOffer leaves the figures
        // alone once the status is AlreadyMaxLevel.
        var next = Improvements.GetEfficiencyImproveData(Managers.GetNextEfficiencyLevel(shown.Id));
        var isHeld = IsTutorialOn(ShowUpgradeEfficiencyState.FingerOnUpgradeRollbackButton);
        Efficiency.ShowPercent(shown.MaxEfficiency);
        Efficiency.ShowOffer(Managers.GetBuyEfficiencyLevelStatus(shown.Id), isHeld, next?.EfficiencyIncrement, next?.CoinsPrice);
    }

    private void UpdateBuyMaxRollbackControls(ManagerInfo shown)
    {
        var next = Improvements.GetRollbackImproveData(Managers.GetNextRollbackLevel(shown.Id));
        var isHeld = IsTutorialOn(ShowUpgradeEfficiencyState.FingerOnUpgradeEfficiencyButton);
        Rollback.ShowPercent(shown.MaxRollback);
        Rollback.ShowOffer(Managers.GetBuyRollbackLevelStatus(shown.Id), isHeld, next?.RollbackIncrement, next?.CoinsPrice);
    }

    /// <summary>
    /// Once both rows are complete, one shared text replaces the two separate mega marks, which
    /// ShowMega hides when isFullMega is set.
    /// </summary>
    private void UpdateEfficiencyRollbackControls(ManagerEfficiencyRollbackLevel levels)
    {
        var isFullMega = levels.IsFullMega(Improvements);
        MegaTextAllObject.SetActive(isFullMega);
        Efficiency.ShowMega(levels.IsEfficiencyMega(Improvements), isFullMega);
        Rollback.ShowMega(levels.IsRollbackMega(Improvements), isFullMega);
    }

    // While the tutorial points at one improvement, the other must not use up the coins it gave.
    private bool IsTutorialOn(int stage) =>
        Services.TutorialService.IsStateActiveOnStage(TutorialStateName.ShowUpgradeEfficiencyState, stage);

    private void StartKickBack() => Managers.StartRollback(ManagerId, Planets.CurrentPlanet.Id);

    /// <summary>
    /// Setup comes after the hire so that the page is drawn from the hired state; the effect then
    /// runs on as a routine.
    /// </summary>
    private void Hire()
    {
        Managers.HireManager(ManagerId);
        Sounds.PlayOneShot(SoundName.Poof);
        Setup(ManagerId);
        StartRoutine(CelebrateHire());
    }

    /// <summary>
    /// The effect node is switched on only for these two seconds and off again, ready for another
    /// hire.
    /// </summary>
    private IEnumerable<Wait> CelebrateHire()
    {
        Log.Info("hire manager effect started".Colored(ConsoleTextColor.Yellow));
        HireManagerEffect.Node.SetActive(true);
        HireManagerEffect.Play();
        yield return Wait.Seconds(HireEffectSeconds);
        HireManagerEffect.Node.SetActive(false);
    }

    /// <summary>
    /// Any result but Success is passed over in silence, as the button itself already shows why
    /// nothing can be bought.
    /// </summary>
    private void OnLevelBought(ManagerTransactionState result, string textKey)
    {
        if (result != ManagerTransactionState.Success)
            return;
        Sounds.PlayOneShot(SoundName.BuyGenerator);
        CreateBuyEfficiencyRollbackEffect(textKey.GetLocalizedString());
    }

    /// <summary>
    /// Does nothing if the prefab is missing; the purchase has already been made by then and does
    /// not depend on it.
    /// </summary>
    private void CreateBuyEfficiencyRollbackEffect(string text)
    {
        // It belongs to the screen, so that it plays out whatever becomes of this page.
        if (ResourceService.Prefabs.GetPrefab("buy_er")?.Instantiate(Node.GetInParent<ManagementView>()?.Node) is not { } effect)
            return;

        // The place must be set before Setup, which takes the current position as the start of the
        // rise.
        effect.WorldPosition = LevelEffectSpot.WorldPosition;
        effect.Get<BuyEfficiencyRollbackEffect>()?.Setup(text, ManagerId);
    }
}
