/*
 * Assembles the garage page from the shared pieces of WorkroomTemplate and adds its own labels and
 * vehicle picture. The same objects are placed in the layout and handed to GarageView, which fills
 * them later.
 */
namespace Kelm.Game.Staff;

public static class GarageTemplate
{
    public static Node Build()
    {
        var parts = new WorkroomTemplate();
        var income = Kit.Label(Fonts.Note);
        var speedUp = Kit.Label(Fonts.Note);
        var vehicle = Kit.Picture();
        // Writes into the WorkCount label of the shared parts, and is attached to the counter node
        // below so that it can receive events.
        var counter = new CountOfBrokenUnitsText { CountText = parts.WorkCount };
        var room = Kit.Framed(
            Kit.Picture("staff/garage", ImageFit.Cover).Fill(),
            vehicle.Box(610, 212, 300, 170),
            parts.Counter(Kit.Picture("misc/wrench")).CenteredAt(Anchor.TopLeft, 750, -144).With(counter));
        var jobRow = parts.JobRow("staff/temp_mechanic", "staff_temp_mechanic", "staff_temp_mechanic_hint");
        // Attach gives back the component and With the node, so Attach is used here to keep the
        // panel for GarageView.
        var callOuts = jobRow.Attach(new TempMechanicView
        {
            Parts = parts.JobParts,
            FigureTemplate = new Template("TempMechanic", FigureTemplate.TempMechanic),
        });
        // The speed-up label is shown inside the crew row, though GarageView sets its text.
        var crewRow = parts.CrewRow("misc/mechanic", "staff_mechanics", Kit.Panel(Shapes.Pill, speedUp.Fill(new Insets(16, 0))));
        return parts.Page(room, Kit.Panel(Shapes.Well, income.Fill(new Insets(12, 4))), crewRow, jobRow).With(new GarageView
        {
            BuyButton = parts.Buy.Button,
            PriceText = parts.Buy.Price,
            BuyFaces = parts.BuyFaces,
            CountText = parts.CrewCount,
            FigureTemplate = new Template("Mechanic", FigureTemplate.Mechanic),
            AnimParent = parts.Figures,
            BrokenTransportCountText = parts.WorkStatus,
            IncomeText = income,
            SpeedUpRepairx2Text = speedUp,
            Vehicle = vehicle,
            Counter = counter,
            TempMechanicView = callOuts,
        });
    }
}
