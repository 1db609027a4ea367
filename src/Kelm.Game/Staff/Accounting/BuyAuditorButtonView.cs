/*
 * Supplies JobPanel with what is particular to auditors: their service, price, jobs and texts. The
 * items they work on are the manager's open reports, held by the secretary service. Auditor events
 * and changes in the report count are passed to the base panel, which redraws.
 */
namespace Kelm.Game.Staff;

/// <summary>The auditor panel of the accounting page.</summary>
public sealed class BuyAuditorButtonView : JobPanel
{
    protected override IJobService Service => Services.AuditorService;
    protected override string VideoPlacement => "SpeedUpSecretary";

    protected override void OnEnable()
    {
        base.OnEnable();
        Listen(GameEvents.AuditorAdded, OnJobAdded);
        Listen(GameEvents.AuditorStateChanged, (_, _, job) => OnJobStateChanged(job));
        // The report count affects the batch and video texts, so its change needs a refresh too.
        Listen(GameEvents.ReportCountChanged, (_, _, reports) => Refresh(reports.ManagerId));
    }

    protected override int CountItems(int generatorId) => Services.SecretaryService.GetReportCount(generatorId);

    protected override void HandleAtOnce(int generatorId, int count) => Services.SecretaryService.ForceHandle(generatorId, count);

    protected override double GetPrice(GeneratorInfo generator) => Services.AuditorService.GetAuditorPrice(generator);

    protected override IEnumerable<Job> GetJobs(int generatorId) => Services.AuditorService.GetAuditors(generatorId).Values;

    /// <summary>
    /// Shows how many reports a batch covers. With a capacity of 5, 3 open reports give x3, 8 give
    /// x5, and none gives x5, the full capacity. Missing balance data counts as capacity 0 and
    /// gives x0.
    /// </summary>
    protected override string DescribeBatch(int generatorId)
    {
        var balance = ResourceService.SecretaryDataRepository.GetSecretaryData(Planets.CurrentPlanetId);
        if (balance is null)
            Log.Info($"ERROR: secretary data for generator: {generatorId} is null");
        var capacity = balance?.ReportCountProcessedPer10Seconds ?? 0;
        var reports = CountItems(generatorId);
        return $"x{(reports > 0 ? Math.Min(reports, capacity) : capacity)}";
    }

    /// <summary>
    /// The count picks the text and is also formatted into it.
    /// </summary>
    protected override string DescribeVideo(int items) =>
        LocalizationObj.GetString(items > 0 ? "btn_handle_report_ad" : "btn_no_reports").Format(items);

    protected override void LogPurchase(KelmError result) => Log.Info($"purchase auditor result => {result}");
}
