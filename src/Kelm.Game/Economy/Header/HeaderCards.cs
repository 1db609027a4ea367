/*
 * Builds the header's cards for the ship and the planets. Card makes the shared dark panel and
 * hands out its PointerEvents, which the public methods pass on as the Trigger of the behaviour
 * that reacts to the pointer. Labels and pictures that change later are created first, then both
 * placed on the card and given to their view. WithAlert adds the alert dot to the two ship cards.
 */
namespace Kelm.Game.Economy;

/// <summary>The ship's and the planets' cards of the main screen's header, large and collapsed.</summary>
public static class HeaderCards
{
    private static readonly Vector2 LargeSize = new(292, 216);
    private static readonly Vector2 SmallSize = new(128, 80);

    public static Node Ship()
    {
        var count = Kit.Label(Fonts.AmountSmall.In(Palette.Gold));
        var card = Card("ShipCard", LargeSize, out var trigger).Add(
            ShipArt.GrowingShip(count).Box(28, 16, 100, 184),
            Kit.Text("lbl_ship", Fonts.AmountSmall).Box(140, 62, 132, 44),
            count.Box(140, 108, 132, 44));
        return WithAlert(card).With(new ModuleHeaderLineView { Trigger = trigger }, new TutorialPositionObject("modules"));
    }

    public static Node SmallShip()
    {
        var card = Card("SmallShipCard", SmallSize, out var trigger).Add(Kit.Picture("misc/ship").Fill(8));
        return WithAlert(card).With(new ModuleHeaderLineHided { Trigger = trigger });
    }

    public static Node Planets()
    {
        // Slots are given relative to this point. The group of icons is shifted left by first.X,
        // so horizontally it cancels out: slot 1 ends up at 34 + 72 = 106.
        var first = PlanetHeaderLineView.PreviousPlanetPosition;
        PlanetImagePositionSize Slot(int index, float x, float y, float side) =>
            new(first + new Vector2(x, y), new(side), index);
        PlanetHeaderMenuIconView Icon(int id) =>
            Kit.Picture(WorldArt.Globe(id)).Node.Attach(new PlanetHeaderMenuIconView { PlanetId = id });

        // One icon for each planet id from 0 up, whereas the number of slots below is fixed at
        // five.
        PlanetHeaderMenuIconView[] icons = [.. Enumerable.Range(0, KelmConst.PlanetCount).Select(Icon)];
        var name = Kit.Label(Fonts.AmountSmall);
        var count = Kit.Label(Fonts.AmountSmall.In(Palette.Gold));
        var card = Card("PlanetsCard", LargeSize, out var trigger).Add(
            Kit.Group(icons).CenteredAt(Anchor.BottomLeft, 34 - first.X, 42),
            name.Box(16, 14, 260, 44),
            count.Box(172, 154, 100, 44));

        return card.With(
            new PlanetHeaderLineView
            {
                Trigger = trigger,
                PlanetViews = icons,
                PlanetPositionSizes =
                    [Slot(0, 4, 0, 36), Slot(1, 72, 44, 132), Slot(2, 160, 52, 48), Slot(3, 198, 72, 34), Slot(4, 224, 94, 26)],
            },
            new PlanetIconView { NameText = name, CountText = count },
            new TutorialPositionObject("planets"));
    }

    public static Node SmallPlanets()
    {
        // Created without a picture; PlanetIconView receives it as its Image.
        var icon = Kit.Picture().Fill(10);
        return Card("SmallPlanetsCard", SmallSize, out var trigger).Add(icon)
            .With(new PlanetHeaderLineHided { Trigger = trigger }, new PlanetIconView { Image = icon });
    }

    /// <summary>
    /// The trigger is assigned while the card is being built, so callers can use it in a later With
    /// of the same chain.
    /// </summary>
    private static Node Card(string name, Vector2 size, out PointerEvents trigger) =>
        new Node(name).Sized(size.X, size.Y).On(Shapes.DarkCard).With(trigger = new PointerEvents())
            .Add(Kit.Panel(Shapes.Rim).Fill(Shapes.OutlineWidth));

    private static Node WithAlert(Node card)
    {
        // Starts inactive, and ModuleAlert gets the same node that is placed on the card.
        var alert = Kit.AlertDot(side: 44).CenteredAt(Anchor.TopRight, -22, -22).Inactive();
        return card.Add(alert).With(new ModuleAlert { Alerts = [alert] });
    }
}
