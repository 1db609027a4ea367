/*
 * Runs the route from planet to planet. StartOpening takes the prices and starts a countdown, the
 * half-second tick brings the planet to ReadyToOpen, and SetOpened marks it Opened. That last
 * change comes back as an event to OnPlanetStateChanged, which moves the player on, resets, saves
 * and reloads. Setup must run to arm the tick, and loading replaces the whole planets array, so a
 * PlanetInfo held from before a load is stale.
 */
namespace Kelm.Game.Economy;

public sealed class PlanetService : SaveableGameBehaviour, IPlanetService
{
    public const int EarthId = KelmConst.EarthId;
    public const int MoonId = KelmConst.MoonId;
    public const int MarsId = KelmConst.MarsId;
    public const int TitanId = KelmConst.TitanId;

    private const float TickSeconds = 0.5f;
    private const int FramesBeforeReload = 5;

    private readonly UpdateTimer updatePlanetsTimer = new();
    private readonly TimeAway timeAway = new();
    /// <summary>
    /// A planet's id is its index here, which GetPlanet and CurrentPlanet rely on.
    /// </summary>
    private PlanetInfo[] planets = ClosedPlanets();
    private int currentPlanetId;

    public override string SaveKey => "planet_service";
    public override Type SaveType => typeof(PlanetServiceSave);

    public PlanetInfo CurrentPlanet => planets[currentPlanetId];
    public PlanetId CurrentPlanetId => new(currentPlanetId);
    public int NextPlanetId => currentPlanetId + 1;
    public bool HasNextPlanet => NextPlanetId < KelmConst.PlanetCount;
    public bool IsMoonOpened => IsOpened(MoonId);
    public bool IsMarsOpened => IsOpened(MarsId);
    public int PlanetOpenCounter { get; private set; }

    public void Setup(object? data) => updatePlanetsTimer.Setup(TickSeconds, UpdatePlanets);

    public PlanetInfo? GetPlanet(int id) => id is >= 0 and < KelmConst.PlanetCount ? planets[id] : null;
    public List<PlanetInfo> GetOpenedPlanets() => [.. planets.Where(planet => planet.State == PlanetState.Opened)];
    /// <summary>
    /// Goes by the player's place on the route, not by the planet's State: on planet 2, ids 0 to 2
    /// count as opened.
    /// </summary>
    public bool IsOpened(int id) => currentPlanetId >= id;

    public PlanetActionStatus StartOpening(int id)
    {
        if (GetPlanet(id) is not { Data: { } data } planet)
            return PlanetActionStatus.IsNull;
        if (planet.State != PlanetState.Closed)
            return PlanetActionStatus.AlreadyOpened;
        // Both balances are checked before either is charged, so a refusal costs nothing.
        if (!Player.IsEnoughCompanyCash(data.CompanyCashPrice) || !Player.IsEnoughSecurities(data.SecuritiesPrice))
            return PlanetActionStatus.NotEnoughCash;

        Player.RemoveCompanyCash(data.CompanyCashPrice);
        Player.RemoveSecurities(data.SecuritiesPrice);
        planet.Open();
        return PlanetActionStatus.Success;
    }

    public void SetOpened(int id)
    {
        if (GetPlanet(id)?.State == PlanetState.ReadyToOpen)
            ForceSetOpened(id);
    }

    /// <summary>
    /// Skips the price and countdown but still raises the event, so it launches with the reset and
    /// reload that follow.
    /// </summary>
    public void ForceSetOpened(int id) => GetPlanet(id)?.SetState(PlanetState.Opened);

    public void ChangeCurrentPlanet(int newPlanetId)
    {
        // The route goes one step at a time: from planet 1, only planet 2 is accepted, and only
        // once it is Opened.
        if (newPlanetId != NextPlanetId || GetPlanet(newPlanetId)?.State != PlanetState.Opened)
            return;

        var old = CurrentPlanet;
        old.SetEndTime(TimeService.UnixTimeInt);
        currentPlanetId = newPlanetId;
        CurrentPlanet.SetStartTime(TimeService.UnixTimeInt);
        Services.SetLoadingPlanet(newPlanetId);
        PlanetOpenCounter++;
        GameEvents.OnCurrentPlanetChanged(old, CurrentPlanet);
    }

    public override object GetSave() => new PlanetServiceSave
    {
        planets = [.. planets.Select(planet => planet.GetSave())],
        currentPlanetId = currentPlanetId,
        planetOpenCounter = PlanetOpenCounter,
    };

    public override void LoadSave(object? obj)
    {
        if (obj is not PlanetServiceSave save)
        {
            LoadDefaults();
            return;
        }

        // Starting from closed planets leaves those the record doesn't mention Closed; saved ids
        // outside the range are skipped.
        planets = ClosedPlanets();
        foreach (var saved in save.planets ?? [])
            GetPlanet(saved.id)?.Load(saved);
        currentPlanetId = save.currentPlanetId;
        MendRoute();
        PlanetOpenCounter = save.planetOpenCounter;
        IsLoaded = true;
    }

    /// <summary>
    /// Leaves PlanetOpenCounter alone, so the count carries on into the next game.
    /// </summary>
    public override void LoadDefaults()
    {
        planets = ClosedPlanets();
        currentPlanetId = EarthId;

        // Loaded rather than set: announcing Earth as opened would start a planet reset.
        CurrentPlanet.Load(new PlanetSave { state = PlanetState.Opened });
        StartRoutine(StampArrivalOnEarth());
        IsLoaded = true;
    }

    public override void ResetFull() => ResetByWinGame();

    public override void ResetByWinGame()
    {
        LoadDefaults();
        Services.SetLoadingPlanet(EarthId);
    }

    protected override void OnEnable()
    {
        Listen(GameEvents.PlanetStateChanged, OnPlanetStateChanged);
        UntilDisabled(timeAway.Track());
        Listen(GameEvents.Resume, CatchUp);
    }

    protected override void OnUpdate()
    {
        updatePlanetsTimer.Update();
        CatchUp();
    }

    private static PlanetInfo[] ClosedPlanets() =>
        [.. Enumerable.Range(0, KelmConst.PlanetCount).Select(id => new PlanetInfo(id))];

    // The player is at the end of an unbroken row of opened planets. A record that says otherwise would bar the way on.
    private void MendRoute()
    {
        // With the record at planet 1 but planet 2 Opened and 3 Closed, the player ends at 2. Past
        // the last planet GetPlanet gives null, which ends the loop.
        while (GetPlanet(NextPlanetId)?.State == PlanetState.Opened)
            currentPlanetId++;

        // Loaded without events, since each Opened event would start a reset and reload.
        foreach (var planet in planets.Where(planet => planet.Id <= currentPlanetId && planet.State != PlanetState.Opened))
            planet.Load(new PlanetSave { state = PlanetState.Opened });
    }

    private void CatchUp()
    {
        // Before loading, the time away is left untaken, so it isn't spent on planets that the
        // load then replaces.
        if (!IsLoaded || !timeAway.IsDue)
            return;
        var seconds = timeAway.Take();
        foreach (var planet in planets)
            planet.CountDown(seconds);
    }

    private void UpdatePlanets(float interval)
    {
        foreach (var planet in planets)
            planet.Update(interval);
    }

    /// <summary>
    /// The clock may not be valid yet when defaults are loaded, so the stamp waits for it. By then
    /// a load may have put the player elsewhere, hence the check.
    /// </summary>
    private IEnumerable<Wait> StampArrivalOnEarth()
    {
        yield return Wait.Until(() => TimeService.IsValid);
        if (currentPlanetId == EarthId)
            CurrentPlanet.SetStartTime(TimeService.UnixTimeInt);
    }

    private void OnPlanetStateChanged(PlanetState oldState, PlanetState newState, PlanetInfo planet)
    {
        if (newState != PlanetState.Opened)
            return;
        // The move comes before the reset and the save, so that both work with the new current
        // planet.
        ChangeCurrentPlanet(planet.Id);
        Services.SaveService.ResetByPlanets();
        Services.SaveService.SaveAll();
        StartRoutine(Reload());
    }

    private IEnumerable<Wait> Reload()
    {
        // Lets the code that raised the event finish first, such as PlanetView.Act closing its
        // screen.
        for (var i = 0; i < FramesBeforeReload; i++)
            yield return Wait.EndOfFrame;

        ViewService.ReloadGame(() => ViewService.Remove(ViewType.LoadingView));
    }
}
