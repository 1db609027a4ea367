/*
 * Keeps one crew of permanent mechanics per generator, sells new ones for coins and turns their
 * work into repairs. Each tick updates the crews; a crew that finishes cycles raises an event,
 * which comes back to OnMechanicWorkCompleted and ends in a repair by the transport service.
 * Prices and the units served per mechanic come from the balance of the current planet, so they
 * change with the planet.
 */
namespace Kelm.Game.Staff;

public sealed class MechanicService : StaffService, IMechanicService
{
    private readonly OrderedDictionary<int, MechanicInfo> mechanics = [];

    public IReadOnlyDictionary<int, MechanicInfo> Mechanics => mechanics;
    public int ReparedViewCount { get; private set; }
    public bool IsUnlocked => Planets.IsMarsOpened;
    public float ServiceSpeed => 0.1f;

    public override string SaveKey => "mechanic_service";
    public override Type SaveType => typeof(MechanicServiceSave);

    protected override float WatchedTickSeconds => 0.0167f;

    protected override bool CanCatchUp =>
        Services.TimeChangeService.IsLoaded && Services.TransportService is { IsLoaded: true, IsWakeUpCompleted: true };

    private MechanicData? Balance => ResourceService.MechanicDataRepository.GetMechanicData(Planets.CurrentPlanet.Id);

    public MechanicInfo? GetMechanic(int id) => mechanics.GetValueOrDefault(id);

    public int GetMechanicCount(int generatorId) => GetMechanic(generatorId)?.Count ?? 0;

    /// <summary>
    /// Grows by a fixed step for each mechanic already there: with a first price of 10, a step of 5
    /// and two mechanics, the next costs 10 + 2 * 5 = 20. A planet without a balance throws, also
    /// through IsAllowBuyMechanic and BuyMechanic.
    /// </summary>
    public int GetNextMechanicPrice(int generatorId) => Balance is { } balance
        ? balance.PriceForFirstMechanic + GetMechanicCount(generatorId) * balance.PriceIncreasingForNextMechanic
        : throw new InvalidOperationException($"Planet {Planets.CurrentPlanet.Id} has no mechanic balance.");

    public bool IsAllowBuyMechanic(int generatorId, out KelmError error) =>
        CanRecruit(generatorId, GetNextMechanicPrice(generatorId), out error);

    public KelmError BuyMechanic(int generatorId)
    {
        if (IsAllowBuyMechanic(generatorId, out var error))
        {
            // The coins must go before the mechanic is added, since a larger crew would already
            // raise the price read here.
            Player.RemoveCoins(GetNextMechanicPrice(generatorId));
            AddMechanic(generatorId, 1);
        }

        return error;
    }

    /// <summary>
    /// An existing crew announces the addition itself; for a new one the event is raised here,
    /// because its constructor raises none.
    /// </summary>
    public void AddMechanic(int generatorId, int count)
    {
        if (GetMechanic(generatorId) is { } crew)
            crew.AddMechanic(count);
        else
            GameEvents.OnMechanicAdded(mechanics[generatorId] = new MechanicInfo(generatorId, count));
    }

    /// <summary>
    /// Three mechanics serving 4 units each cover 12. Without mechanics or without a balance the
    /// product is 0, and the result is 1.
    /// </summary>
    public int GetServicedUnitCount(int generatorId) =>
        Math.Max(1, GetMechanicCount(generatorId) * (Balance?.UnitCountService ?? 0));

    public int ForceRepair(int generatorId, int countToRepair) => Services.TransportService.Repair(generatorId, countToRepair);

    public void AddRepairedViewCount(int count) => ReparedViewCount += count;

    public void ResetRepairedViewCount() => ReparedViewCount = 0;

    public override object GetSave() => new MechanicServiceSave
    {
        mechanics = mechanics.ToDictionary(entry => entry.Key, entry => entry.Value.GetSave()),
        repairedViewCount = ReparedViewCount,
    };

    /// <summary>
    /// Clearing first means that crews from an earlier state cannot mix with the saved ones, and
    /// that an unusable save leaves the defaults in place.
    /// </summary>
    public override void LoadSave(object? obj)
    {
        LoadDefaults();
        if (obj is not MechanicServiceSave save)
            return;
        foreach (var (generatorId, crew) in save.mechanics ?? [])
            mechanics[generatorId] = new MechanicInfo(crew);
        ReparedViewCount = save.repairedViewCount;
    }

    public override void LoadDefaults()
    {
        mechanics.Clear();
        ResetRepairedViewCount();
        IsLoaded = true;
    }

    /// <summary>
    /// Only the repair count starts again; the crews bought with coins stay.
    /// </summary>
    public override void ResetByInvestors() => ResetRepairedViewCount();

    protected override void OnEnable()
    {
        base.OnEnable();
        Listen(GameEvents.MechanicWorkCircleCompleted, OnMechanicWorkCompleted);
        Listen(GameEvents.MechanicUnitHandled, AddRepairedViewCount);
    }

    /// <summary>
    /// Goes by index because an update raises events, and a handler that added a crew would break
    /// an enumerator.
    /// </summary>
    protected override void UpdateOnInterval(float seconds)
    {
        for (var i = 0; i < mechanics.Count; i++)
            mechanics.GetAt(i).Value.Update(seconds, Services.TempMechanicService);
    }

    protected override void OnCaughtUp() =>
        Services.GetService<IConsoleService>()?.AddOutput("Mechanics Resumed..", ConsoleTextColor.Green, true);

    /// <summary>
    /// WorkDone weighs the finished cycles against the units now broken; a result of 0 asks for no
    /// repair.
    /// </summary>
    private void OnMechanicWorkCompleted(MechanicInfo mechanic, int cycles)
    {
        var repaired = mechanic.WorkDone(cycles, Services.TransportService.GetUnitBrokenedCount(mechanic.Id));
        if (repaired > 0)
            ForceRepair(mechanic.Id, repaired);
    }
}
