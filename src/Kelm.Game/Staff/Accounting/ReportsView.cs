/*
 * Runs the accounting page on top of CrewPage, which asks the overrides here for the count, price,
 * purchase and figures of secretaries. Setup points the page, the auditor panel and the counter at
 * one manager and draws the texts. Afterwards events keep them current, and those about other
 * managers are dropped by comparing ids.
 */
namespace Kelm.Game.Staff;

/// <summary>The accounting page: open reports, secretaries and auditors.</summary>
public sealed class ReportsView : CrewPage
{
    public required Label ReportCountText { get; init; }
    public required Label ManagerEfficiencyText { get; init; }
    public required CountOfReportsText Counter { get; init; }
    public required BuyAuditorButtonView AuditorView { get; init; }

    protected override SoundName BoughtSound => SoundName.BuyGenerator;

    private ISecretaryService Secretaries => Services.SecretaryService;

    public override void Setup(int managerId)
    {
        // Must come first: the text updates below write only if the id matches the page's Manager.
        base.Setup(managerId);
        // The manager's id is also the id of the generator it runs, so it serves for both lookups.
        AuditorView.Setup(GenerationService.GetGetenerator(managerId));
        Counter.Setup(managerId);
        UpdateReportsCountText(Secretaries.GetReportInfo(managerId));
        UpdateManagerEfficiency(Services.ManagerService.GetManager(managerId));
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Listen(GameEvents.ReportCountChanged, (_, _, reports) => UpdateReportsCountText(reports));
        // The secretary's GeneratorId is passed where a manager id is expected, since the two are
        // the same number.
        Listen(GameEvents.SecretaryCountChanged, (_, _, secretary) => UpdateCrew(secretary.GeneratorId));
        Listen(GameEvents.EfficiencyChangeEvent, change => UpdateManagerEfficiency(change.Manager));
        Listen(GameEvents.EfficiencyDropEvent, drop => UpdateManagerEfficiency(drop.Manager));
    }

    protected override int GetCount(int managerId) => Secretaries.GetSecretaryCount(managerId);

    protected override int GetPrice(int managerId) => Secretaries.GetNextSecretaryPrice(managerId);

    protected override bool IsAllowBuy(int managerId, out KelmError error) =>
        Secretaries.IsAllowBuySecretary(managerId, out error);

    protected override KelmError Recruit(int managerId) => Secretaries.BuySecretary(managerId);

    /// <summary>
    /// The figure template must carry a ConstSecretaryAnimObject, which takes the manager's
    /// secretary data.
    /// </summary>
    protected override void SetupFigure(Node figure, int managerId) =>
        figure.Require<ConstSecretaryAnimObject>().Setup(Secretaries.GetSecretaryInfo(managerId));

    private void UpdateReportsCountText(ReportInfo reports)
    {
        // With no manager set the comparison also differs, so the event is ignored.
        if (reports.ManagerId != Manager?.Id)
            return;
        // Three open reports show a red 3 inside the localized sentence; zero shows a separate
        // text without a number.
        ReportCountText.Text = reports.ReportCount > 0
            ? "fmt_reports_count".GetLocalizedString().Format($"{reports.ReportCount}".Colored(ConsoleTextColor.Red))
            : "lbl_no_reports".GetLocalizedString();
    }

    private void UpdateManagerEfficiency(ManagerInfo changed)
    {
        if (changed.Id != Manager?.Id)
            return;
        var percent = changed.EfficiencyPercent(Services).ToString();
        // At full efficiency the percentage is plain; below it, another text is used with the
        // number in red.
        ManagerEfficiencyText.Text = changed.IsMaxEfficiency(Services)
            ? "fmt_mgr_eff".GetLocalizedString().Format(percent)
            : "fmt_mgr_eff_drop".GetLocalizedString().Format(percent.Colored(ConsoleTextColor.Red));
    }
}
