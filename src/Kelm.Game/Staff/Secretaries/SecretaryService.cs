/*
 * Turns drops in manager efficiency into reports and lets secretaries clear them. A drop is
 * converted by GetReportsAdded and collected in the manager's ReportInfo. The ticks of
 * StaffService advance each SecretaryInfo, whose finished cycles come back as an event to
 * OnWorkCompleted, which removes reports; that removal raises another event, which feeds the
 * handled count. Reports and secretaries are keyed by the same id, since a manager and his
 * generator share it. Setup has to run before drops are noticed.
 */
using R3;

namespace Kelm.Game.Staff;

public sealed class SecretaryService : StaffService, ISecretaryService
{
    /// <summary>
    /// Used in both directions. With 2 units of strength 5, a drop of 0.1 makes 2 * 0.1 * 3 * 5 = 3
    /// reports, and each report costs 1 / (2 * 15), about 0.033, so the three cost the same 0.1
    /// again.
    /// </summary>
    private const float ReportsPerUnitStrength = 3;

    private readonly OrderedDictionary<int, ReportInfo> reports = [];
    private readonly OrderedDictionary<int, SecretaryInfo> secretaries = [];
    private bool isInitialized;

    public IReadOnlyDictionary<int, ReportInfo> Reports => reports;
    public IReadOnlyDictionary<int, SecretaryInfo> Secretaries => secretaries;
    public int HandledViewReportsCount { get; private set; }

    public override string SaveKey => "secretary_service";
    public override Type SaveType => typeof(SecretaryServiceSave);

    /// <summary>
    /// About 60 ticks a second while the management view is open, against one a second otherwise.
    /// </summary>
    protected override float WatchedTickSeconds => 0.0167f;
    protected override bool CanWork => base.CanWork && Services.ManagerService.IsLoaded;
    /// <summary>
    /// Waits until the manager service has settled its own time away, so the secretaries' one long
    /// step works on the reports open by then.
    /// </summary>
    protected override bool CanCatchUp => Services.TimeChangeService.IsLoaded && Services.ManagerService.IsWakeUpCompleted;

    /// <summary>
    /// Looked up on each read, so speed and prices follow the current planet. A planet without data
    /// throws.
    /// </summary>
    private SecretaryData Balance => ResourceService.SecretaryDataRepository.GetSecretaryData(Planets.CurrentPlanetId)
        ?? throw new InvalidOperationException($"Planet {Planets.CurrentPlanet.Id} has no secretary balance.");

    public override void Setup(object? data = null)
    {
        base.Setup(data);
        // The timer may be set up again, but a second subscription would count each drop twice.
        if (isInitialized)
            return;
        UntilDestroyed(GameEvents.EfficiencyDropObservable.Subscribe(OnEfficiencyDrop));
        isInitialized = true;
    }

    /// <summary>
    /// Asking for an unknown id creates and keeps an empty entry, which is then saved as well.
    /// </summary>
    public ReportInfo GetReportInfo(int managerId) =>
        reports.TryGetValue(managerId, out var info) ? info : reports[managerId] = new ReportInfo(managerId);

    public int GetReportCount(int managerId) => GetReportInfo(managerId).ReportCount;

    public double GetReportsAdded(int generatorId, double managerEfficiencyChange)
    {
        if (managerEfficiencyChange >= 0)
            return 0;
        if (Strength(generatorId) is { } strength)
            return Units(generatorId) * (-managerEfficiencyChange * ReportsPerUnitStrength * strength);
        Log.Info($"strength data for unit => {generatorId} not found".Colored(ConsoleTextColor.Red));
        return 0;
    }

    /// <summary>
    /// Missing or non-positive strength gives 0, which also avoids a division by zero.
    /// </summary>
    public double GetEfficiencyChangeForOneReport(int generatorId) =>
        Strength(generatorId) is { } strength and > 0 ? 1 / (Units(generatorId) * (strength * ReportsPerUnitStrength)) : 0;

    public void ForceAddReports(int managerId, int reportsCount) => GetReportInfo(managerId).AddReports(reportsCount);

    public int ForceHandle(int managerId, int countToHandle) => GetReportInfo(managerId).RemoveReports(countToHandle);

    public SecretaryInfo GetSecretaryInfo(int generatorId) =>
        secretaries.TryGetValue(generatorId, out var info) ? info : secretaries[generatorId] = new SecretaryInfo(generatorId);

    public int GetSecretaryCount(int generatorId) => GetSecretaryInfo(generatorId).Count;

    /// <summary>
    /// The balance is per minute: 30 gives 0.5 a second. The float divisor keeps the fraction.
    /// </summary>
    public float GetSecretarySpeed(int generatorId) => Balance.ReportCountPerSecretary / 60f;

    public int GetNextSecretaryPrice(int generatorId) =>
        Balance.PriceForFirstSecretary + GetSecretaryCount(generatorId) * Balance.PriceIncreasingForNextSecretary;

    public bool IsAllowBuySecretary(int managerId, out KelmError error) =>
        CanRecruit(managerId, GetNextSecretaryPrice(managerId), out error);

    /// <summary>
    /// Expects IsAllowBuySecretary to have been asked first, as that is where the manager's hiring
    /// is checked. A refusal changes nothing.
    /// </summary>
    public KelmError BuySecretary(int generatorId)
    {
        // Read before the count grows, because each secretary raises the next price.
        var price = GetNextSecretaryPrice(generatorId);
        if (!Player.IsEnoughCoins(price))
            return KelmError.NoEnoughCoins;
        Player.RemoveCoins(price);
        GetSecretaryInfo(generatorId).AddSecretary();
        return KelmError.Ok;
    }

    public void AddHandledViewReportsCount(int count) => HandledViewReportsCount += count;

    public void ResetHandledViewReportsCount() => HandledViewReportsCount = 0;

    public override object GetSave() => new SecretaryServiceSave
    {
        reports = [.. reports.Values.Select(info => info.GetSave())],
        secretaries = [.. secretaries.Values.Select(info => info.GetSave())],
        handledViewReportsCount = HandledViewReportsCount,
    };

    public override void LoadSave(object? obj)
    {
        // Clears old entries and marks the service as loaded, so a missing or foreign save leaves
        // a usable empty state.
        LoadDefaults();
        if (obj is not SecretaryServiceSave save)
            return;
        foreach (var report in save.reports ?? [])
            reports[report.managerId] = new ReportInfo(report);
        foreach (var secretary in save.secretaries ?? [])
            secretaries[secretary.generatorId] = new SecretaryInfo(secretary);
        HandledViewReportsCount = save.handledViewReportsCount;
    }

    public override void LoadDefaults()
    {
        ResetByInvestors();
        secretaries.Clear();
        IsLoaded = true;
    }

    /// <summary>
    /// Secretaries survive this reset; LoadDefaults clears them too.
    /// </summary>
    public override void ResetByInvestors()
    {
        reports.Clear();
        ResetHandledViewReportsCount();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Listen(GameEvents.SecretaryReportHandled, AddHandledViewReportsCount);
        Listen(GameEvents.SecretaryWorkCircleCompleted, OnWorkCompleted);
    }

    protected override void UpdateOnInterval(float seconds)
    {
        // An index, because a listener may add an entry through GetSecretaryInfo during the loop,
        // and an enumerator would then throw.
        for (var i = 0; i < secretaries.Count; i++)
            secretaries.GetAt(i).Value.Update(seconds, Services.AuditorService);
    }

    protected override void OnCaughtUp() =>
        Services.GetService<IConsoleService>()?.AddOutput("Secretaries resumed", ConsoleTextColor.Green, true);

    private double? Strength(int generatorId) =>
        ResourceService.UnitStrengthDataRepository.GetStrengthData(generatorId)?.Strength;

    /// <summary>
    /// At least 1, so a generator without units still gets reports and never causes a division by
    /// zero.
    /// </summary>
    private int Units(int generatorId) => Math.Max(1, Services.TransportService.GetUnitTotalCount(generatorId));

    private void OnEfficiencyDrop(EfficiencyDrop drop)
    {
        var id = drop.Manager.Id;
        // UpdateReports keeps the fraction: three drops worth 0.4 make one report and leave 0.2.
        if (drop.Value < 0 && ResourceService.Generators.GetGeneratorData(id)?.Type == GeneratorType.Normal)
            GetReportInfo(id).UpdateReports(GetReportsAdded(id, drop.Value));
    }

    private void OnWorkCompleted(SecretaryInfo secretary, int cycles)
    {
        // Capped by what is waiting: 3 cycles of 2 secretaries could clear 6, but with 4 open the
        // result is 4.
        var handled = secretary.WorkDone(cycles, GetReportCount(secretary.GeneratorId));
        // The call inside the text is what removes the reports, so it must survive any change to
        // the logging.
        if (handled > 0)
            Log.Info($"reports handled => {ForceHandle(secretary.GeneratorId, handled)}");
    }
}
