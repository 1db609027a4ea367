/*
 * Setup picks the manager and shows the current count; later events update the label only when
 * they concern that manager.
 */
namespace Kelm.Game.Staff;

/// <summary>Shows a manager's open reports, and nothing when there are none.</summary>
public sealed class CountOfReportsText : GameBehaviour
{
    /// <summary>
    /// Null until Setup, so earlier events match no manager and are ignored.
    /// </summary>
    private int? managerId;

    public required Label ReportsCountText { get; init; }

    public void Setup(int id)
    {
        managerId = id;
        Show(Services.SecretaryService.GetReportInfo(id));
    }

    protected override void OnEnable() => Listen(GameEvents.ReportCountChanged, (_, _, reports) => Show(reports));

    private void Show(ReportInfo reports)
    {
        if (reports.ManagerId == managerId)
            ReportsCountText.Text = reports.ReportCount == 0 ? "" : reports.ReportCount.ToString();
    }
}
