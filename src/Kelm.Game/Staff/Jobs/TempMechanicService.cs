/*
 * Gives JobService the terms, item count and events of mechanics who repair broken units. Buying
 * repairs nothing yet: when a job reaches Completed, its state event comes back to OnStateChanged,
 * which repairs the batch. The base removes the job only after that, and OnRemoved announces it.
 */
namespace Kelm.Game.Staff;

public sealed class TempMechanicService : JobService<TempMechanicInfo, TempMechanicInfoSave>, ITempMechanicService
{
    public override string SaveKey => "temp_mechanic_service";
    public override Type SaveType => typeof(TempMechanicServiceSave);

    protected override KelmError NothingToDo => KelmError.NoBrokenedUnits;

    /// <summary>
    /// Read anew on each use, so the terms follow the current planet. Without data for it the batch
    /// is 0 and Buy answers NothingToDo.
    /// </summary>
    protected override (int, double)? Terms =>
        ResourceService.MechanicDataRepository.GetMechanicData(Planets.CurrentPlanet.Id) is { } balance
            ? (balance.ServiceUnitsRestoredPer10Seconds, balance.ServiceCashPrice)
            : null;

    public double GetTempMechanicPrice(GeneratorInfo generator) => GetPrice(generator);

    /// <summary>
    /// This is the live dictionary, so its entries disappear as jobs are removed.
    /// </summary>
    public IReadOnlyDictionary<string, TempMechanicInfo> GetMechanics(int generatorId) => JobsOf(generatorId);

    public override object GetSave() =>
        new TempMechanicServiceSave { tempMechanics = SaveJobs(job => job.GetSave()), speedMults = new(SpeedMults) };

    public override void LoadSave(object? obj)
    {
        // Null or an object of another type ends as null here, and Load then leaves the defaults.
        var save = obj as TempMechanicServiceSave;
        Load(save?.tempMechanics, save?.speedMults);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Listen(GameEvents.TempMechanicInfoStateChanged, OnStateChanged);
    }

    protected override int CountItems(int generatorId) => Services.TransportService.GetUnitBrokenedCount(generatorId);

    protected override TempMechanicInfo Create(TempMechanicInfoSave save) => new(save);

    protected override void OnAdded(TempMechanicInfo job)
    {
        GameEvents.OnTempMechanicAdded(job);
        Log.Info($"mechanic started with interval => {job.Interval}");
    }

    protected override void OnRemoved(List<TempMechanicInfo> completed) => GameEvents.OnTempMechanicsRemoved(completed);

    private void OnStateChanged(TempMechanicState old, TempMechanicState state, TempMechanicInfo job)
    {
        if (state != TempMechanicState.Completed)
            return;
        // The batch size was fixed at purchase, however many units have broken down since.
        var repaired = Services.TransportService.Repair(job.GeneratorId, job.Count);
        Log.Info($"repaired by temp mechanic count => {repaired}");
    }
}
