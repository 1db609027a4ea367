namespace Kelm.Game.Staff;

/// <summary>The dot on the accounting tab, shown while the manager has open reports.</summary>
public sealed class ReportsToggle : GameBehaviour
{
    public required Node Alert { get; init; }
    public int GeneratorId { get; private set; } = -1;

    public void Setup(int generatorId)
    {
        GeneratorId = generatorId;
        Show(Services.SecretaryService.GetReportInfo(generatorId));
    }

    protected override void OnEnable() => Listen(GameEvents.ReportCountChanged, (_, _, reports) => Show(reports));

    private void Show(ReportInfo reports)
    {
        if (reports.ManagerId == GeneratorId)
            Alert.SetActive(reports.ReportCount > 0);
    }
}
