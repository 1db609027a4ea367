/*
 * Supplies JobPanel with what is particular to temporary mechanics: their service, events, prices
 * and texts. Items here are the generator's broken units. A finished figure finds this panel among
 * its parents and has itself removed through RemoveFigure.
 */
namespace Kelm.Game.Staff;

/// <summary>The temporary-mechanic panel of the garage page.</summary>
public sealed class TempMechanicView : JobPanel
{
    protected override IJobService Service => Services.TempMechanicService;
    protected override string VideoPlacement => "SpeedUpMechanic";

    protected override void OnEnable()
    {
        base.OnEnable();
        Listen(GameEvents.TempMechanicAdded, OnJobAdded);
        Listen(GameEvents.TempMechanicInfoStateChanged, (_, _, job) => OnJobStateChanged(job));
    }

    protected override void OnDisable() => RemoveAllFigures();

    protected override int CountItems(int generatorId) => Services.TransportService.GetUnitBrokenedCount(generatorId);

    /// <summary>
    /// Repairs through MechanicService, not through the job service that sells temporary mechanics.
    /// </summary>
    protected override void HandleAtOnce(int generatorId, int count) => Services.MechanicService.ForceRepair(generatorId, count);

    protected override double GetPrice(GeneratorInfo generator) => Services.TempMechanicService.GetTempMechanicPrice(generator);

    protected override IEnumerable<Job> GetJobs(int generatorId) => Services.TempMechanicService.GetMechanics(generatorId).Values;

    /// <summary>
    /// Depends on the current planet alone: the label is empty where the planet has no mechanic
    /// data.
    /// </summary>
    protected override string DescribeBatch(int generatorId) =>
        ResourceService.MechanicDataRepository.GetMechanicData(Planets.CurrentPlanet.Id) is not null ? "x10" : "";

    /// <summary>
    /// With 3 broken units the text is btn_repair_mech_ad filled with 3; with none it is
    /// btn_no_repair.
    /// </summary>
    protected override string DescribeVideo(int items) =>
        LocalizationObj.GetString(items > 0 ? "btn_repair_mech_ad" : "btn_no_repair").Format(items);

    protected override void LogPurchase(KelmError result) => Log.Info($"Purhase temp mechanic result =>{result}");

    protected override void OnFigureSettling(Job job) => Log.Info($"setup temp mechanic on state => {job.Phase}");
}
