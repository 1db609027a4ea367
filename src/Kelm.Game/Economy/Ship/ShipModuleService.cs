/*
 * Keeps the ship's modules and moves each from Locked to Available to Opened. Planets drive the
 * first step: a routine catches up on planets already opened once everything is loaded, and an
 * event handles those opened later. BuyModule drives the second, and whether a module can be
 * bought is decided in Check. The default tables decide which modules exist, and a save only fills
 * in their state.
 */
namespace Kelm.Game.Economy;

public sealed class ShipModuleService : SaveableGameBehaviour, IShipModuleService
{
    private List<ShipModuleInfo> modules = [];
    /// <summary>
    /// Purchases by module id. LoadDefaults leaves it alone, so the counts survive a won game.
    /// </summary>
    private Dictionary<int, int> moduleCounters = [];

    public override string SaveKey => "ship_module_service";
    public override Type SaveType => typeof(ShipModuleServiceSave);

    public IReadOnlyList<ShipModuleInfo> Modules => modules;
    public bool IsAllModulesOpened => modules.TrueForAll(module => module.State == ShipModuleState.Opened);

    public void Setup(object? data) => StartRoutine(UpdateLockedModulesImpl());

    public ShipModuleInfo? GetModule(int moduleId) => modules.Find(module => module.Id == moduleId);
    public bool IsOpened(int moduleId) => GetModule(moduleId)?.State == ShipModuleState.Opened;
    public bool IsAllowByAnyModule() => modules.Exists(module => Check(module) == ModuleTransactionState.Success);
    public Option<int> GetModuleCounter() => moduleCounters.Values.Sum() is > 0 and var total ? F.Some(total) : F.None;

    public bool IsAllowBuyModule(int moduleId, out ModuleTransactionState status)
    {
        status = Check(GetModule(moduleId));
        return status == ModuleTransactionState.Success;
    }

    public ModuleTransactionState BuyModule(int moduleId)
    {
        if (!IsAllowBuyModule(moduleId, out var status) || GetModule(moduleId) is not { } module)
            return status;
        // Payment and count come before SetState, because its event runs listeners that should
        // find the purchase complete.
        Player.RemoveCurrency(module.Cost);
        moduleCounters[moduleId] = moduleCounters.GetValueOrDefault(moduleId) + 1;
        module.SetState(ShipModuleState.Opened);
        return status;
    }

    public override object GetSave() => new ShipModuleServiceSave
    {
        modules = [.. modules.Select(module => module.GetSave())],
        moduleCounters = new(moduleCounters),
    };

    public override void LoadSave(object? obj)
    {
        // Comes first, so that a missing record leaves all modules Locked, and saved ids outside
        // the tables find nothing to replace.
        LoadDefaults();
        if (obj is not ShipModuleServiceSave save)
            return;
        // The tables say which modules a ship has: one that the record lacks is still to be built.
        modules = modules.ConvertAll(module =>
            save.modules?.Find(saved => saved.id == module.Id) is { } saved ? new ShipModuleInfo(saved) : module);
        moduleCounters = save.moduleCounters ?? [];
    }

    public override void LoadDefaults()
    {
        modules = [.. ResourceService.Defaults.moduleIds.Select(id => new ShipModuleInfo(id))];
        IsLoaded = true;
    }

    public override void ResetFull() => LoadDefaults();

    public override void ResetByWinGame()
    {
        LoadDefaults();
        StartRoutine(UpdateLockedModulesImpl());
    }

    protected override void OnEnable() => Listen(GameEvents.PlanetStateChanged, OnPlanetStateChanged);

    private ModuleTransactionState Check(ShipModuleInfo? module)
    {
        // A null module fails this test as well, so an unknown id gives NotValidState.
        if (module?.State != ShipModuleState.Available)
            return ModuleTransactionState.NotValidState;
        return Player.IsEnough(module.Cost) ? ModuleTransactionState.Success : ModuleTransactionState.NotEnoughCurrency;
    }

    private IEnumerable<Wait> UpdateLockedModulesImpl()
    {
        // Waits because the pass needs the planets, this list and the tables that hold each
        // module's PlanetId.
        yield return Wait.Until(() => Planets.IsLoaded && IsLoaded && ResourceService.IsLoaded);
        foreach (var planet in Planets.GetOpenedPlanets())
            MakeAvailableModuleForPlanet(planet.Id);
    }

    private void MakeAvailableModuleForPlanet(int planetId)
    {
        // Takes planets at or below the given one, so opening planet 3 also releases modules of
        // planets 0 to 2 that are still Locked. Opened modules are not sent back.
        foreach (var module in modules.FindAll(each => each.State == ShipModuleState.Locked && each.Data.PlanetId <= planetId))
            module.SetState(ShipModuleState.Available);
    }

    private void OnPlanetStateChanged(PlanetState oldState, PlanetState newState, PlanetInfo planet)
    {
        if (newState == PlanetState.Opened)
            MakeAvailableModuleForPlanet(planet.Id);
    }
}
