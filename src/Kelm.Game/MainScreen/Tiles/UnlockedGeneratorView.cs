/*
 * Ties one generator to its tile: it listens to game events, passes those of its own generator to
 * Round, Purchase, Staff and Picture, and pays out finished rounds. Setup must supply the
 * generator; until then GeneratorId is -1 and handlers that need one return. Four timers refresh
 * what can change without an event. Clicks start a round or open the enhancement window. When the
 * generator turns automatic, Setup runs again for the same id.
 */
namespace Kelm.Game.MainScreen;

/// <summary>The tile of an owned generator. It is what credits a finished round, so a disabled tile earns nothing.</summary>
public sealed class UnlockedGeneratorView : GameBehaviour
{
    private readonly UpdateTimer updateProfitTimer = new();
    private readonly UpdateTimer updateBuyManagerTimer = new();
    private readonly UpdateTimer updateBuyGeneratorCountControls = new();
    private readonly UpdateTimer automaticParticlesUpdater = new();
    private GeneratorInfo? generator;

    public required Label NameText { get; init; }
    public required Button GenerateButton { get; init; }
    public required Button EnhanceButton { get; init; }
    public required IReadOnlyList<Node> EnhancedViewObjects { get; init; }
    public required TileRound Round { get; init; }
    public required TilePurchase Purchase { get; init; }
    public required TileStaff Staff { get; init; }
    public required TilePicture Picture { get; init; }
    public required FloatingCash FloatingCash { get; init; }

    public int GeneratorId => generator?.GeneratorId ?? -1;
    public string GeneratorName => generator?.ShownName() ?? "";

    public void Setup(int generatorId)
    {
        // Set first, because Purchase.Setup raises GeneratorButtonStateChanged and
        // OnQuantityChanged compares its id with GeneratorId. The local copy gives the handlers
        // below a value that is not null.
        var shown = generator = GenerationService.Generators.GetGeneratorInfo(generatorId);
        FloatingCash.Setup();
        Purchase.Setup(shown);
        Staff.Setup(shown);
        Picture.Show(shown);
        ViewService.Utils.ApplyGeneratorName(NameText, shown);
        GenerateButton.SetListener(() => Generate(shown));
        EnhanceButton.OnClick(() => OpenEnhanceWindow(shown));

        updateProfitTimer.Setup(0.3f, _ => ShowProfit(), invokeImmediatly: true);
        updateBuyManagerTimer.Setup(1, _ => Staff.ShowBadge(shown), invokeImmediatly: true);
        // No immediate call is asked for: Purchase.Setup has just shown the offer.
        updateBuyGeneratorCountControls.Setup(0.5f, _ => RefreshMaxOffer());
        automaticParticlesUpdater.Setup(2, _ => Round.ShowParticles(shown), invokeImmediatly: true);

        // An automatic generator starts without a tap; Generate ignores taps on it.
        if (shown.IsAutomatic)
            shown.SetGenerationStarted(true);
        Round.ShowProgress(shown, 0);
        ShowEnhancement(shown);
        // A planet generator gets its manager without the player hiring one. If SetAutomatic
        // raises AutomaticChanged, Setup runs again inside this call, and skips this block once
        // the generator is no longer manual.
        if (shown is { IsManual: true, Data.Type: GeneratorType.Planet })
        {
            Services.ManagerService.Hire(generatorId);
            GenerationService.Generators.SetAutomatic(generatorId, true);
        }
    }

    protected override void OnEnable()
    {
        Listen(GameEvents.GeneratorButtonStateChanged, OnQuantityChanged);
        Listen(GameEvents.GeneratorUnitsCountChanged, OnUnitsChanged);
        Listen(GameEvents.GeneratorAchievmentsReceived, OnMilestonesReached);
        Listen(GameEvents.CompanyCashChanged, OnCompanyCashChanged);
        Listen(GameEvents.GeneratorEnhanced, OnEnhanced);
        Listen(GameEvents.AutomaticChanged, OnAutomaticChanged);
        Listen(GameEvents.PlanetStateChanged, OnPlanetStateChanged);
        Listen(GameEvents.EfficiencyLevelChanged, OnManagerLevelChanged);
        Listen(GameEvents.RollbackLevelChanged, OnManagerLevelChanged);
        Listen(GameEvents.AccumulationProgressChanged, OnProgress);
        Listen(GameEvents.AccumulationCompleted, OnAccumulationCompleted);
        Listen(GameEvents.ReportCountChanged, OnReportsChanged);
        Listen(GameEvents.X20BoostMultStarted, _ => ShowProfit());
    }

    protected override void OnUpdate()
    {
        updateProfitTimer.Update();
        updateBuyManagerTimer.Update();
        updateBuyGeneratorCountControls.Update();
        automaticParticlesUpdater.Update();
    }

    private void Generate(GeneratorInfo shown)
    {
        if (shown.IsAutomatic || shown.IsGenerationStarted)
            return;

        shown.StartGeneration();
        Sounds.PlayOneShot(SoundName.Click);
        // ShowParticles lights these sparks only for automatic generators, so a manual round
        // lights them here, until ShowParticles next runs.
        if (shown.IsEnhanced)
            Round.EnhancedParticles.SetActive(true);
        GameEvents.OnTutorialEvent(new TutorialEventData(TutorialEventName.GenerationButtonClicked, shown.GeneratorId));
    }

    private void OpenEnhanceWindow(GeneratorInfo shown)
    {
        var data = new EnhanceManagerData
        {
            Generator = shown,
            GeneratorName = GeneratorName,
            NormalGeneratorSprite = Picture.StaticGeneratorImage.OverrideSprite,
            EnhancedGeneratorSprite = Picture.EnhancedIconSprite,
            ManagerSprite = Staff.ManagerIcon.OverrideSprite ?? Staff.ManagerIcon.Sprite,
        };
        ViewService.Show(ViewType.EnahnceManagerView, new ViewData { UserData = data });
    }

    private void OnAccumulationCompleted(GeneratorInfo finished, ProfitResult profit)
    {
        if (finished.GeneratorId != GeneratorId)
            return;

        // The amount comes from the generator's accumulated cash, not from the profit argument.
        // For an automatic generator the full amount goes to the manager's cash as well as to the
        // company; it is not split between them.
        var amount = finished.AccumulatedCash;
        if (finished.IsAutomatic)
            Services.ManagerService.GetManager(GeneratorId).AddCash(amount);
        Player.AddGenerationCompanyCash(amount);
        // May show nothing, since FloatingCash drops amounts that come within 0.9 seconds of the
        // last one; the cash is already credited by then.
        FloatingCash.Show(amount);
        // Draws from the generator's current timer rather than from 0: a timer of 0.5 with an
        // interval of 2 fills a quarter of the bar.
        Round.ShowProgress(finished, finished.GenerateTimer / finished.AccumulateInterval);
    }

    private void OnProgress(GeneratorInfo running, double timer, double interval, ProfitResult profit)
    {
        if (running.GeneratorId == GeneratorId)
            Round.ShowProgress(running, timer / interval);
    }

    private void OnQuantityChanged(int generatorId, BuyInfo offer)
    {
        if (generatorId == GeneratorId)
            Purchase.ShowOffer(offer);
    }

    private void OnUnitsChanged(TransportUnitInfo unit)
    {
        if (unit.GeneratorId != GeneratorId)
            return;

        Purchase.ShowUnits(GeneratorId);
        // Prices are worked out from the units owned, so the offer can change even at the same
        // quantity.
        Purchase.ShowOffer();
        ShowProfit();
        Staff.ShowBrokenUnits(unit.BrokenedCount);
    }

    private void OnMilestonesReached(int generatorId, List<ExtendedAchievmentInfo> milestones)
    {
        if (generatorId == GeneratorId)
            Purchase.ShowUnits(generatorId);
    }

    private void OnCompanyCashChanged(CurrencyNumber old, CurrencyNumber cash)
    {
        if (generator is null)
            return;

        Staff.ShowBadge(generator);
        // Cash decides whether the offer is allowed, and under MAX also how many units it holds.
        Purchase.ShowOffer();
    }

    private void OnEnhanced(GeneratorInfo enhanced)
    {
        if (enhanced.GeneratorId == GeneratorId)
            ShowEnhancement(enhanced);
        // Runs whichever generator was enhanced, but with this tile's own one.
        ShowProfit();
    }

    private void OnAutomaticChanged(int generatorId, bool isAutomatic)
    {
        Log.Info($"automatic changed on generator =>{generatorId}, my generator is automatic => {generator?.IsAutomatic}");
        if (generator is null || generatorId != GeneratorId)
            return;

        // Only a switch to automatic needs the full Setup, which starts the round; switching off
        // just redraws the parts below.
        if (isAutomatic)
            Setup(generatorId);
        Round.ShowParticles(generator);
        Round.ShowProfit(generator);
        Staff.ShowBadge(generator);
        Staff.ShowIcon(generator);
    }

    private void OnPlanetStateChanged(PlanetState old, PlanetState state, PlanetInfo planet)
    {
        if (generator is null || state != PlanetState.Opened)
            return;

        Picture.Show(generator);
        Staff.ShowIcon(generator);
        ShowProfit();
    }

    private void OnManagerLevelChanged(int old, int level, ManagerEfficiencyRollbackLevel levels)
    {
        // levels.Id is compared as a generator id. Other types are skipped, as TileStaff.Setup
        // shows the mega mark only for Normal.
        if (levels.Id == GeneratorId && generator?.Data.Type == GeneratorType.Normal)
            Staff.ShowMega(GeneratorId);
    }

    private void OnReportsChanged(int old, int count, ReportInfo report)
    {
        if (report.ManagerId == GeneratorId)
            Staff.ShowReports(count);
    }

    private void RefreshMaxOffer()
    {
        // Fixed quantities are left to the cash and unit events; MAX is also recounted on a timer.
        if (Purchase.GeneratorCountButton.State == GeneratorButtonState.MAX)
            Purchase.ShowOffer();
    }

    private void ShowProfit()
    {
        if (generator is null)
            return;
        Round.ShowProfit(generator);

        // An idle generator reports no progress, yet the length of its next round can change.
        Round.ShowTimeLeft(generator);
    }

    private void ShowEnhancement(GeneratorInfo shown)
    {
        foreach (var node in EnhancedViewObjects)
            node.SetActive(shown.IsEnhanced);
        EnhanceButton.Node.SetActive(!shown.IsEnhanced);
        if (!shown.IsEnhanced)
            return;

        // Applied one way: the plain bar shape and button tone are not set again here.
        Round.ShowEnhanced();
        Purchase.ShowEnhanced();
    }
}
