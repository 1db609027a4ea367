/*
 * Keeps a fleet for each generator and wears it down over time. OnUpdate first settles the time
 * away in one step, then lets a one-second timer feed the same UpdateBroke. Each pass works out a
 * speed from the current planet's mechanic data and leaves it to the fleet to carry fractions and
 * break whole units. Changes to counts are announced through GameEvents, while loads and resets
 * replace the fleets without that event.
 */
namespace Kelm.Game.Economy;

public sealed class TransportUnitsService : SaveableGameBehaviour, ITransportUnitsService
{
    private const float SecondsPerHour = 3600;

    private readonly OrderedDictionary<int, TransportUnitInfo> units = [];
    private readonly UpdateTimer updateTimer = new();
    private readonly TimeAway timeAway = new();

    public override string SaveKey => "transport_units_service";
    public override Type SaveType => typeof(TransportUnitsServiceSave);

    public bool IsWakeUpCompleted => timeAway.IsSettled;
    public int TotalCountOfGenerators => units.Values.Count(unit => unit.TotalCount > 0);

    private bool IsPlaying => IsLoaded && ResourceService.IsLoaded && GameMode.IsGame;

    public void Setup(object? data) => updateTimer.Setup(1, UpdateBroke);

    /// <summary>
    /// Creates and stores an empty fleet for an id not seen before, so a read here can add an
    /// entry; the count methods use Find and do not.
    /// </summary>
    public TransportUnitInfo GetUnit(int generatorId) =>
        Find(generatorId) ?? (units[generatorId] = new TransportUnitInfo(generatorId));

    public int GetUnitLiveCount(int generatorId) => Find(generatorId)?.LiveCount ?? 0;
    public int GetUnitBrokenedCount(int generatorId) => Find(generatorId)?.BrokenedCount ?? 0;
    public int GetUnitTotalCount(int generatorId) => Find(generatorId)?.TotalCount ?? 0;
    public bool HasUnits(int generatorId) => GetUnitTotalCount(generatorId) > 0;

    /// <summary>
    /// Empty fleets are skipped, so with no units at all the answer is true for any number.
    /// </summary>
    public bool IsCountOfUnitsForGeneratorsGreaterOrEqualThan(int number) =>
        units.Values.All(unit => unit.TotalCount == 0 || unit.TotalCount >= number);

    /// <summary>
    /// Live units beyond those the mechanic services: with 7 serviced, 10 live give 3 and 5 live
    /// give 0.
    /// </summary>
    public int GetUnitsWhichCanBroke(int generatorId) =>
        Math.Max(0, GetUnitLiveCount(generatorId) - Services.MechanicService.GetServicedUnitCount(generatorId));

    /// <summary>
    /// The rate multiplies directly, without a division by 100: 100 units at 0.36 lose 36 an hour.
    /// </summary>
    public float GetUnitsBrokenedPerHour(MechanicData? mechanicData, int count) =>
        IsLoaded && mechanicData is not null ? count * mechanicData.FatigueUntisPercentPerHour : 0;

    public void AddLiveUnits(int generatorId, int count)
    {
        var unit = GetUnit(generatorId);
        unit.AddLive(count);
        GameEvents.OnGeneratorUnitsCountChanged(unit);
    }

    public int Repair(int generatorId, int count)
    {
        if (Find(generatorId) is not { } unit)
            return 0;
        var repaired = unit.Repair(count);
        GameEvents.OnGeneratorUnitsCountChanged(unit);
        return repaired;
    }

    public void ForceBroke(int generatorId, int count)
    {
        var unit = GetUnit(generatorId);
        // The fleet refuses a count below 1 or above its live units, and then no event follows.
        if (unit.ForceBroke(count))
            GameEvents.OnGeneratorUnitsCountChanged(unit);
    }

    public override object GetSave() =>
        new TransportUnitsServiceSave { units = units.ToDictionary(pair => pair.Key, pair => pair.Value.GetSave()) };

    public override void LoadSave(object? obj)
    {
        units.Clear();
        // The key overrides the generatorId stored in the record; a null record leaves no fleets.
        foreach (var (id, saved) in (obj as TransportUnitsServiceSave)?.units ?? [])
        {
            // The record's check has dropped the vehicles that the tables do not have.
            saved.generatorId = id;
            units[id] = new TransportUnitInfo(saved);
        }

        IsLoaded = true;
    }

    public override void LoadDefaults() => LoadSave(null);
    public override void ResetFull() => LoadDefaults();
    public override void ResetByInvestors() => LoadDefaults();
    public override void ResetByPlanets() => LoadDefaults();
    public override void ResetByWinGame() => LoadDefaults();

    protected override void OnEnable() => UntilDisabled(timeAway.Track());

    protected override void OnUpdate()
    {
        // Waits for play to begin, since UpdateBroke would otherwise drop the interval.
        if (timeAway.IsDue && IsPlaying)
            UpdateBroke(timeAway.Take());
        updateTimer.Update();
    }

    private TransportUnitInfo? Find(int generatorId) => units.TryGetValue(generatorId, out var unit) ? unit : null;

    private void UpdateBroke(float interval)
    {
        if (!IsPlaying || !Services.MechanicService.IsUnlocked)
            return;
        var mechanicData = ResourceService.MechanicDataRepository.GetMechanicData(Planets.CurrentPlanet.Id);

        // By index: a listener may add an entry in the middle of the pass.
        for (var i = 0; i < units.Count; i++)
        {
            var (id, unit) = units.GetAt(i);
            if (!Wears(id))
                continue;
            // Uses the total, broken units included, so wear does not slow as units break. 100
            // units at 0.36 give 0.01 a second, about one break in 100 s at a TimeMult of 1.
            var speed = GetUnitsBrokenedPerHour(mechanicData, unit.TotalCount) / SecondsPerHour;
            if (unit.UpdateBroke(interval, speed, Services.MechanicService.GetServicedUnitCount(id)))
                GameEvents.OnGeneratorUnitsCountChanged(unit);
        }
    }

    private bool Wears(int generatorId) =>
        ResourceService.Generators.GetGeneratorData(generatorId)?.Type == GeneratorType.Normal
        && Services.ManagerService.IsHired(generatorId)
        && GetUnitsWhichCanBroke(generatorId) > 0;
}
