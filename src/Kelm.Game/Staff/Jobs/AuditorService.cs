/*
 * Fits the general JobService to auditors by supplying their terms, save format and events. A
 * running job leaves the reports alone; they are removed when Auditor raises its state event with
 * Completed, which this service listens for.
 */
namespace Kelm.Game.Staff;

public sealed class AuditorService : JobService<Auditor, AuditorSave>, IAuditorService
{
    public override string SaveKey => "auditor_service";
    public override Type SaveType => typeof(AuditorServiceSave);

    protected override KelmError NothingToDo => KelmError.NoReports;

    /// <summary>
    /// The amount of work comes first and the price second. Null means that the current planet has
    /// no secretary data.
    /// </summary>
    protected override (int, double)? Terms =>
        ResourceService.SecretaryDataRepository.GetSecretaryData(Planets.CurrentPlanetId) is { } balance
            ? (balance.ReportCountProcessedPer10Seconds, balance.AuditCashPrice)
            : null;

    public double GetAuditorPrice(GeneratorInfo generator) => GetPrice(generator);

    public IReadOnlyDictionary<string, Auditor> GetAuditors(int generatorId) => JobsOf(generatorId);

    /// <summary>
    /// Stores a new object built from SpeedMults, not the live one.
    /// </summary>
    public override object GetSave() =>
        new AuditorServiceSave { auditors = SaveJobs(job => job.GetSave()), speedMults = new(SpeedMults) };

    public override void LoadSave(object? obj)
    {
        // A missing save or one of another type becomes null, and Load then receives two nulls.
        var save = obj as AuditorServiceSave;
        Load(save?.auditors, save?.speedMults);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Listen(GameEvents.AuditorStateChanged, OnStateChanged);
    }

    protected override int CountItems(int generatorId) => Services.SecretaryService.GetReportCount(generatorId);

    protected override Auditor Create(AuditorSave save) => new(save);

    protected override void OnAdded(Auditor job) => GameEvents.OnAuditorAdded(job);

    protected override void OnRemoved(List<Auditor> completed) => GameEvents.OnAuditorsRemoved(completed);

    private void OnStateChanged(AuditorState old, AuditorState state, Auditor job)
    {
        if (state != AuditorState.Completed)
            return;
        // Takes off the job's whole batch at once, and logs the number that RemoveReports gives
        // back.
        var handled = Services.SecretaryService.GetReportInfo(job.GeneratorId).RemoveReports(job.Count);
        Log.Info($"reports handled count => {handled}");
    }
}
