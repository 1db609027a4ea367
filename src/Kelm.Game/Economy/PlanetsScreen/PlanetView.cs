/*
 * Shows one planet's row and turns clicks on its button into the next step of opening it. Setup
 * hands over the shared context and draws the row; after that, events on planet state and balances
 * redraw it, while a half-second timer moves the progress bar. UpdatePlanetView derives everything
 * shown from the planet's state, isExpanded and IsAllowBuy, so a change to isExpanded needs a
 * redraw after it. Act reads the same state to choose between launching, offering an ad, paying
 * and showing the price.
 */
namespace Kelm.Game.Economy;

/// <summary>One planet's row. Its one button shows the price, pays it, speeds the opening up and launches, in turn.</summary>
public sealed class PlanetView : GameBehaviour
{
    public const string ExpandFlag = "expand";
    public const string ClickTrigger = "click";

    private readonly UpdateTimer updateTimer = new();
    /// <summary>
    /// Null until Setup; events that arrive earlier find UpdatePlanetView doing nothing.
    /// </summary>
    private IPlanetViewContext? context;
    private bool isExpanded;

    public required int PlanetId { get; init; }
    public required Label NameText { get; init; }
    public required Button ActionButton { get; init; }
    public required Label ButtonLabel { get; init; }
    public required Label SpeedUpText { get; init; }
    public required Image RocketImage { get; init; }
    public required Image VideoAdImage { get; init; }
    public required Node ProgressGroup { get; init; }
    public required Image ProgressFill { get; init; }
    public required Label TimeText { get; init; }
    public required Node PriceGroup { get; init; }
    public required Label CashPriceText { get; init; }
    public required Label SecuritiesPriceText { get; init; }

    /// <summary>Says where the player stands with this planet, or what is missing to get there.</summary>
    public required Label StatusText { get; init; }

    public Node? OpenedContent { get; init; }
    public Node? ClosedContent { get; init; }

    private PlanetInfo Planet => Planets.GetPlanet(PlanetId) ?? throw new InvalidOperationException($"No planet {PlanetId}.");

    /// <summary>The planet before this one, while it has not been reached.</summary>
    private PlanetInfo? MissingStop => Planets.GetPlanet(PlanetId - 1) is { State: not PlanetState.Opened } stop ? stop : null;

    public void Setup(IPlanetViewContext viewContext)
    {
        context = viewContext;
        NameText.Text = Planet.LocalizedName;
        ActionButton.SetListener(Act);
        updateTimer.Setup(0.5f, _ => UpdateOpeningFill());
        UpdatePlanetView();
    }

    /// <summary>
    /// Doesn't look at this planet's own state, so callers must know it is Closed. The first planet
    /// has no stop before it, so MissingStop is null there.
    /// </summary>
    public bool IsAllowBuy() => MissingStop is null && Planet.Data is { } data && Player.IsEnoughCurrencies(data.Prices);

    public void Expand() => SetExpanded(true);
    public void Collapse() => SetExpanded(false);

    public void UpdatePlanetView()
    {
        if (context is null)
            return;

        var state = Planet.State;
        var isOpened = state == PlanetState.Opened;
        var isOpening = state == PlanetState.Opening;
        OpenedContent.ToggleActivity(isOpened);
        ClosedContent.ToggleActivity(!isOpened);
        NameText.Color = isOpened ? context.SelectedColorGradient : context.NotSelectedColorGradient;
        StatusText.Text = Status();

        // Orange and the rocket promise a trip; a button that only shows or hides the prices is plain blue.
        var isReady = state == PlanetState.ReadyToOpen;
        // Ignores isExpanded: a collapsed row that can be paid for already has the cash tone,
        // though its first click only unfolds the price.
        var canPay = state == PlanetState.Closed && IsAllowBuy();
        ActionButton.ToggleActivity(!isOpened);
        ActionButton.SetTone(isReady ? Tone.Confirm : canPay ? Tone.Cash : Tone.Neutral);
        ButtonLabel.ToggleActivity(!isOpening);
        // The first match wins: ready, then payable, then the plain toggle. An expanded row that
        // is too dear thus offers to hide its price.
        ButtonLabel.SetStringForKey(isReady ? "btn_launch" : canPay ? "btn_change" : isExpanded ? "lbl_hide" : "lbl_show_price");
        RocketImage.ToggleActivity(isReady || canPay);
        RocketImage.OverrideSprite = state == PlanetState.ReadyToOpen ? context.EndOpenedSprite : context.StartOpeningSprite;
        VideoAdImage.ToggleActivity(isOpening);
        SpeedUpText.ToggleActivity(isOpening).SetStringForKey("lbl_30m");

        ProgressGroup.ToggleActivity(isOpening);
        UpdateOpeningFill();
        PriceGroup.ToggleActivity(state == PlanetState.Closed && isExpanded);
        // Reads the activity set on the line above, so prices are filled in only while they show.
        if (PriceGroup.ActiveSelf && Planet.Data is { } data)
        {
            CashPriceText.Text = AmountText.InWhite(data.CompanyCashPrice);
            SecuritiesPriceText.Text = AmountText.InWhite(data.SecuritiesPrice);
        }
    }

    protected override void OnEnable()
    {
        Listen(GameEvents.PlanetStateChanged, (_, _, _) => UpdatePlanetView());
        Listen(GameEvents.CompanyCashChanged, OnBalanceChanged);
        Listen(GameEvents.SecuritiesChanged, OnBalanceChanged);
    }

    protected override void OnUpdate() => updateTimer.Update();

    private string Status()
    {
        // The order of the arms matters, as all the later ones describe a Closed planet. A missing
        // stop hides any word on money. When cash and securities are both short, the cash is
        // named; securities are named only when the cash suffices.
        var key = Planet.State switch
        {
            PlanetState.Opened => Planet == Planets.CurrentPlanet ? "lbl_planet_here" : "lbl_planet_visited",
            PlanetState.ReadyToOpen => "lbl_planet_ready",
            PlanetState.Opening => "lbl_planet_opening",
            _ when MissingStop is not null => "fmt_planet_after",
            _ when !isExpanded => "lbl_planet_next",
            _ when IsAllowBuy() => "lbl_planet_affordable",
            _ when Player.IsEnoughCompanyCash(Planet.Data?.CompanyCashPrice ?? 0) => "lbl_planet_no_securities",
            _ => "lbl_planet_no_cash",
        };
        return key.GetLocalizedString().Format(MissingStop?.LocalizedName);
    }

    private void OnBalanceChanged(CurrencyNumber oldValue, CurrencyNumber newValue)
    {
        // Only a closed planet's row depends on what the player can afford.
        if (Planet.State == PlanetState.Closed)
            UpdatePlanetView();
    }

    private void SetExpanded(bool value)
    {
        // Without an Animator on the row's node the flag isn't changed either, so the row stays
        // collapsed.
        if (Node.Get<Animator>() is not { } animator)
            return;
        isExpanded = value;
        animator.SetBool(ExpandFlag, value);
    }

    private void UpdateOpeningFill()
    {
        if (Planet.State != PlanetState.Opening)
            return;
        ProgressFill.FillAmount = Planet.OpeningProgress;
        // The timer can be below zero until the next tick, so the text stops at zero.
        TimeText.Text = KelmUtils.FormatTimeWithColon(Math.Max(0, Planet.OpeningRemaningTime));
    }

    /// <summary>
    /// The first click on a closed row shows the price, the second pays or hides it. During the
    /// countdown a click offers an ad whose reward shortens it, and a ready planet is launched. The
    /// button's animation and the tutorial event follow in each case.
    /// </summary>
    private void Act()
    {
        var planet = Planet;
        if (planet.State == PlanetState.ReadyToOpen)
        {
            Planets.SetOpened(PlanetId);
            ViewService.Remove(ViewType.PlanetsView);
        }
        else
        {
            if (planet.State == PlanetState.Opening)
                Services.AdService.WatchAd("SpeedUpPlanet", planet.ApplySpeedMult);
            else if (isExpanded)
                BuyOrHide();
            else
                ShowPrice();
            Sounds.PlayOneShot(SoundName.Click);
        }

        ActionButton.Node.Get<Animator>()?.SetTrigger(ClickTrigger);
        GameEvents.OnTutorialEvent(new TutorialEventData(TutorialEventName.OpenPlanetClicked, PlanetId));
    }

    /// <summary>
    /// Goes through all rows so that only this one stays expanded, redrawing each because
    /// SetExpanded doesn't.
    /// </summary>
    private void ShowPrice()
    {
        foreach (var row in context?.PlanetViews ?? [])
        {
            row.SetExpanded(row == this);
            row.UpdatePlanetView();
        }
    }

    private void BuyOrHide()
    {
        // Collapsed first, so the redraws set off by paying already see the row folded.
        Collapse();
        // StartOpening doesn't check the planet before this one, so this test is what keeps the
        // order of the route.
        if (IsAllowBuy())
            Planets.StartOpening(PlanetId);
        // Needed when nothing was bought, as no event redraws the row then.
        UpdatePlanetView();
    }
}
