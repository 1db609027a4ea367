/*
 * Runs a timed offer for each opened planet other than Earth. A one-second tick moves offerState
 * from NotStarted to Started and then to Expired, while a purchase sets Completed from whatever
 * state it is in. A five-second tick and the view events show or hide the main-screen button.
 * Deadlines are stored as absolute Unix seconds, so the countdown goes on while the game is
 * closed. LoadSave or LoadDefaults must set IsLoaded before the ticks have an effect.
 */
namespace Kelm.Game.Store;

public sealed class SpecialOfferService : SaveableGameBehaviour, ISpecialOfferService
{
    public const int OfferProductId = 31;
    private const int FiveMinutes = 300;
    private const int OfferSeconds = 600;

    private SpecialOfferState offerState;
    private int expireTime;
    private int planetStartTime;
    private Node? specialOfferButtonObject;

    public override string SaveKey => "special_offer_service";
    public override Type SaveType => typeof(SpecialOfferServiceSave);

    public int MaxBalanceBonus => 1000;
    /// <summary>
    /// Clamped so that a passed deadline gives 0: with expireTime 1600, Now 1000 gives 600 and Now
    /// 1700 gives 0. An expireTime still at its initial 0 therefore also counts as expired.
    /// </summary>
    public int ExpireInterval => Math.Max(0, expireTime - Now);
    public bool IsExpired => ExpireInterval == 0;
    public bool IsCompleted => offerState == SpecialOfferState.Completed;
    /// <summary>
    /// Computed at each read, so the grant uses the maximum at the moment of purchase, not the one
    /// shown when the popup opened.
    /// </summary>
    public double PlayerCashReward => Player.MaxPlayerCash * MaxBalanceBonus;
    public double ComplanyCashReward => Player.MaxCompanyCash * MaxBalanceBonus;

    /// <summary>
    /// Adds up the research prices of the generators on the current planet; a generator without a
    /// price there adds 0.
    /// </summary>
    public int CoinsReward => ResourceService.GeneratorLocalData.LocalDatas
        .Sum(generator => generator.GetResearchPrice(Planets.CurrentPlanet.Id).Match(() => 0, entry => entry.price));

    public bool IsMainScreenViewVisible =>
        IsLoaded && GameMode.IsLoaded && GameMode.IsMainScene && IsBeyondEarth && SecondsOnPlanet >= FiveMinutes
        && !IsExpired && !IsCompleted;

    private int Now => TimeService.UnixTimeInt;
    private int SecondsOnPlanet => Now - planetStartTime;
    /// <summary>
    /// Planets.IsLoaded is tested first, so that CurrentPlanet is not read before the planets are
    /// loaded.
    /// </summary>
    private bool IsBeyondEarth => Planets.IsLoaded && Planets.CurrentPlanet.Id != KelmConst.EarthId;

    /// <summary>
    /// Searches the stage on first use and again once the cached node is destroyed. While no
    /// container is found it stays null and the callers do nothing.
    /// </summary>
    private Node? ButtonObject => specialOfferButtonObject is { IsDestroyed: false }
        ? specialOfferButtonObject
        : specialOfferButtonObject = Stage.Find<OfferButtonContainer>()?.SpecialOfferButtonObject;

    public void Setup(object? data) { }

    public void ForceStart() => StartOffer();

    /// <summary>
    /// Only starts the purchase; the rewards are paid in OnOfferPurchased.
    /// </summary>
    public void BuyOffer()
    {
        if (ResourceService.Products.GetProduct(OfferProductId) is { } product)
            Services.Inap.PurchaseProduct(product);
        else
            Log.Error($"not found product id {OfferProductId}");
    }

    // Money has changed hands, so even a completion that arrives after the deadline is granted.
    public void OnOfferPurchased()
    {
        // Neither branch of UpdateOfferState acts on Completed, so the offer stays closed until
        // another planet is opened or the defaults are loaded.
        offerState = SpecialOfferState.Completed;
        Player.AddPlayerCash(PlayerCashReward.ToCurrencyNumber());
        Player.AddCompanyCash(ComplanyCashReward);
        Player.AddCoins(CoinsReward);
    }

    public override object GetSave() =>
        new SpecialOfferServiceSave { expireTime = expireTime, planetStartTime = planetStartTime, offerState = offerState };

    public override void LoadSave(object? obj)
    {
        if (obj is not SpecialOfferServiceSave save)
        {
            LoadDefaults();
            return;
        }
        (expireTime, planetStartTime, offerState) = (save.expireTime, save.planetStartTime, save.offerState);
        IsLoaded = true;
    }

    public override void LoadDefaults()
    {
        offerState = SpecialOfferState.NotStarted;
        IsLoaded = true;
        // The start time is taken once TimeService reports a valid time, which may be after this
        // method has returned.
        Services.ExecuteWhen(() => planetStartTime = Now, () => TimeService.IsValid);
    }

    public override void ResetFull() => LoadDefaults();

    public override string ToString() => string.Join('\n',
        $"State = {offerState}",
        $"expire time = {expireTime}, current time = {Now}, et-ct = {expireTime - Now}",
        $"planet start time = {planetStartTime}, current time = {Now}, ct - pt = {SecondsOnPlanet}",
        "Main Screen Visible",
        $"\tis loaded = {IsLoaded}, game mode loaded = {GameMode.IsLoaded}, game mode is Game = {GameMode.IsMainScene}",
        $"\tPlanets loaded = {Planets.IsLoaded}, current planet not EARTH = {IsBeyondEarth}",
        $"\tplanet start time > 5min = {SecondsOnPlanet >= FiveMinutes}",
        $"\tnot expired = {!IsExpired}, not completed = {!IsCompleted}",
        $"\tmodal count = {ViewService.ModalCount}, legacy count = {ViewService.LegacyCount}");

    protected override void OnEnable()
    {
        Listen(GameEvents.PlanetStateChanged, OnPlanetStateChanged);
        Listen(GameEvents.ViewShowed, _ => HideMainScreenButton());
        Listen(GameEvents.ViewHided, _ => ToggleMainScreenButton());
        Listen(GameEvents.LegacyViewRemoved, _ => ToggleMainScreenButton());
        Listen(GameEvents.StoreProductPurchasedEvent, _ => ToggleMainScreenButton());
    }

    protected override void OnStart()
    {
        UntilDestroyed(Every(5, ToggleMainScreenButton));
        UntilDestroyed(Every(1, UpdateOfferState));
    }

    private void OnPlanetStateChanged(PlanetState oldState, PlanetState newState, PlanetInfo planet)
    {
        // Opening a planet restarts the five-minute wait and clears an expired or completed offer,
        // so each new planet can have its own.
        if (!IsLoaded || newState != PlanetState.Opened || planet.Id == KelmConst.EarthId)
            return;
        planetStartTime = Now;
        offerState = SpecialOfferState.NotStarted;
    }

    private void UpdateOfferState()
    {
        if (!IsLoaded || !GameMode.IsGame)
            return;
        // The comparison is strict: with planetStartTime 1000, the offer starts at the first tick
        // where Now is at least 1301. If that is 1301 exactly, it expires at 1901.
        if (offerState == SpecialOfferState.Started && IsExpired)
            offerState = SpecialOfferState.Expired;
        else if (offerState == SpecialOfferState.NotStarted && IsBeyondEarth && SecondsOnPlanet > FiveMinutes)
            StartOffer();
    }

    private void StartOffer()
    {
        offerState = SpecialOfferState.Started;
        // The ten minutes run from here, even if the popup has to wait until the view service is
        // clear for it.
        expireTime = Now + OfferSeconds;
        Services.ExecuteWhen(() => ViewService.Show(ViewType.SpecialOfferView), () => ViewService.IsClearForPopup);
    }

    private void HideMainScreenButton()
    {
        // Acts on the event itself, so the button does not linger until the next five-second tick.
        if (IsLoaded)
            ButtonObject?.SetActive(false);
    }

    private void ToggleMainScreenButton()
    {
        if (IsLoaded && GameMode.IsLoaded)
            ButtonObject?.SetActive(ViewService.IsNoModalAndLegacyViews && IsMainScreenViewVisible);
    }
}
