/*
 * Builds the planets screen: a sheet with one row per planet and a final card with the ship and
 * its start button. Build passes the same row views to the window, which lays them out, and to
 * PlanetsView, which works with them. Row makes the controls for every state at once, and
 * PlanetView later switches them on and off, so nothing is rebuilt when a planet's state changes.
 */
namespace Kelm.Game.Economy;

public static class PlanetsTemplate
{
    private const float RowHeight = 188;
    private const float ButtonWidth = 272;

    public static Node Build()
    {
        // Ids run from 0 in route order, which makes a row's index equal to its planet id.
        PlanetView[] rows = [.. Enumerable.Range(0, KelmConst.PlanetCount).Select(Row)];
        var startShip = Buttons.Text("btn_start_ship", Tone.Confirm);
        var window = Windows.Sheet("lbl_planets_title", [.. rows, FinalFlight(startShip).Grow()]);
        return window.Root.With(new PlanetsView
        {
            CloseButton = window.Close,
            PlanetViews = rows,
            StartShipButton = startShip,
            SelectedColorGradient = Tone.Neutral.Lip,
            NotSelectedColorGradient = Palette.Ink,
            StartOpeningSprite = Kit.Sprite("misc/rocket"),
            EndOpenedSprite = Kit.Sprite("misc/ship"),
        });
    }

    private static Node FinalFlight(Button startShip)
    {
        var count = Kit.Label(Fonts.AmountSmall.In(Palette.Gold)).Left();
        var title = Kit.Text("lbl_final_flight", Fonts.Amount).Left();
        var hint = Kit.Text("lbl_final_flight_hint", Fonts.Note).Left();
        var lines = Kit.Lines(title, hint, count).Spaced(0);
        // The count label is given to the ship art and also placed among the lines, so one label
        // serves both.
        return Kit.Row(ShipArt.GrowingShip(count).Width(148), lines, startShip.Width(ButtonWidth))
            .Padded(20).On(Shapes.DarkCard).With(new CheckModulesView()).Node;
    }

    private static PlanetView Row(int id)
    {
        var name = Kit.Label(Fonts.Heading).Left().Height(56);
        var status = Kit.Label(Fonts.Caption).Left().Height(40);
        var cash = Kit.Label(Fonts.AmountSmall);
        var securities = Kit.Label(Fonts.AmountSmall);
        var prices = Kit.Row(Price("misc/company_cash", cash), Price("misc/securities", securities)).Spaced(8).Height(56);
        var time = Kit.Label(Fonts.Tag);
        var progress = Kit.Bar().Showing(time);

        var rocket = Kit.Icon(null, 56);
        var video = Kit.Icon("misc/video", 56);
        var label = Kit.Label(Fonts.Button);
        var speedUp = Kit.Label(Fonts.Tag);
        // Rocket, video icon and both labels share the button; PlanetView.UpdatePlanetView decides
        // which are visible.
        var button = Buttons.Of(Tone.Cash, rocket, video, label, speedUp).Named($"planet_action_{id}").Width(ButtonWidth);
        // PlanetView.Act looks for this Animator on the button's node and fires the clip by the
        // same constant.
        button.With(new Animator()
            .Once(PlanetView.ClickTrigger, 0.2f, t => button.Node.SetUniformScale(1 + 0.06f * Maths.Wave(t, 2))));
        // Only the Moon and Mars buttons are marked as tutorial targets.
        if (id is KelmConst.MoonId or KelmConst.MarsId)
            button.With(new TutorialPositionObject(id == KelmConst.MoonId ? "moon" : "mars_button"));

        // PlanetView shows this gold panel with its tick only for an Opened planet, and the lock
        // below for any other state.
        var opened = Kit.Panel(Shapes.GoldRow, Kit.Icon("misc/done", 88).CenteredAt(Anchor.Right, -156)).Fill().Floating();
        var closed = Kit.Icon("misc/lock", 56).CenteredAt(Anchor.BottomRight, -22, 24);
        var picture = Kit.Panel(Shapes.Well, Kit.Picture(WorldArt.Globe(id)).Fill(8), closed).Sized(148);
        var lines = Kit.Lines(name, status, prices, progress).Spaced(2);
        var row = Kit.ListRow(RowHeight, opened, picture, lines, button).Padded(new Insets(20, 14)).Named($"Planet{id}");

        // This second Animator must sit on the row itself, where PlanetView.SetExpanded looks for
        // it; without it the price could never unfold.
        row.With(new Animator().Once(PlanetView.ExpandFlag, 0.2f, t => prices.Node.SetUniformScale(Maths.Overshoot(t))));
        // The view is attached to the row's node, and the labels and icons handed over here are
        // the very ones laid out above.
        return row.Node.Attach(new PlanetView
        {
            PlanetId = id,
            NameText = name,
            StatusText = status,
            ActionButton = button,
            ButtonLabel = label,
            SpeedUpText = speedUp,
            RocketImage = rocket,
            VideoAdImage = video,
            ProgressGroup = progress.Node,
            ProgressFill = progress.Fill,
            TimeText = time,
            PriceGroup = prices.Node,
            CashPriceText = cash,
            SecuritiesPriceText = securities,
            OpenedContent = opened.Node,
            ClosedContent = closed.Node,
        });
    }

    /// <summary>
    /// The caller keeps the figure label, so PlanetView can write the price into it later.
    /// </summary>
    private static RowLayout Price(string icon, Label figure) => Kit.Amount(Kit.Icon(icon), figure, 56).Grow();
}
