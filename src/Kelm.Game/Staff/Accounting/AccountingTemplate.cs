/*
 * Assembles the accounting page from a WorkroomTemplate, which supplies the shared parts: crew
 * row, job row, buy button and figures. The auditor panel is attached to the job row, and
 * ReportsView on the page receives it together with the labels and the counter, so that its Setup
 * can pass the manager on to them.
 */
namespace Kelm.Game.Staff;

public static class AccountingTemplate
{
    public static Node Build()
    {
        // One instance serves the whole page, because the views below must hold the same nodes
        // that the rows display.
        var parts = new WorkroomTemplate();
        var efficiency = Kit.Label(Fonts.Subheading);
        // Sits on the room picture and is also given to ReportsView, which tells it the manager.
        var counter = new CountOfReportsText { ReportsCountText = parts.WorkCount };
        var room = Kit.Framed(
            Kit.Picture("staff/accounting", ImageFit.Cover).Fill(),
            parts.Counter(Kit.Picture("misc/report").With(new ReportAnimIcon())).At(Anchor.TopLeft, 20, -132).With(counter));
        var jobRow = parts.JobRow("misc/auditor", "staff_auditor", "staff_auditor_hint");
        var auditors = jobRow.Attach(new BuyAuditorButtonView
        {
            Parts = parts.JobParts,
            FigureTemplate = new Template("Auditor", FigureTemplate.Auditor),
        });
        var hint = Kit.Text("staff_secretaries_hint", Fonts.Caption).Left();
        var crewRow = parts.CrewRow("misc/secretary", "staff_secretaries", hint);
        return parts.Page(room, Kit.Panel(Shapes.Row, efficiency.Fill(new Insets(16, 4))), crewRow, jobRow).With(new ReportsView
        {
            BuyButton = parts.Buy.Button,
            PriceText = parts.Buy.Price,
            BuyFaces = parts.BuyFaces,
            CountText = parts.CrewCount,
            FigureTemplate = new Template("Secretary", FigureTemplate.Secretary),
            AnimParent = parts.Figures,
            ReportCountText = parts.WorkStatus,
            ManagerEfficiencyText = efficiency,
            Counter = counter,
            AuditorView = auditors,
        });
    }
}
