namespace Kelm.Game.Economy;

/// <summary>The ship, as the shipyard, the header, the planets screen and the final flight show it.</summary>
public static class ShipArt
{
    public const int ModuleCount = BuyModuleView.MaxModuleId + 1;

    // Every module is drawn on the frame of the whole ship, so they line up when stacked.
    public static Image Module(int id) => Kit.Picture($"misc/ship_module_{id}").Fill();
    public static Image Blueprint(int id) => Kit.Picture($"misc/ship_module_{id}_ghost").Fill();

    public static Node ShipBlueprint() => Kit.Group([.. Enumerable.Range(0, ModuleCount).Select(Blueprint)]).Fill();

    /// <summary>The ship as far as it is built, over its blueprint.</summary>
    public static Node GrowingShip(Label? count = null)
    {
        Node[] parts = [.. Enumerable.Range(0, ModuleCount).Select(id => Module(id).Node)];
        return Kit.Group(ShipBlueprint()).Add(parts).With(new ShipProgressView { Parts = parts, CountText = count });
    }

    /// <summary>The finished ship on a flickering flame.</summary>
    public static Node FlyingShip(float height)
    {
        var scale = height / 900;
        var flame = Kit.Picture("misc/ship_flame").Sized(240 * scale, 320 * scale).CenteredAt(Anchor.Bottom, 0, 30 * scale);
        flame.Node.Pivot = Anchor.Top;
        return Kit.Group(flame.With(new Pulse { Amount = 0.08f, Period = 0.25f }), Kit.Picture("misc/ship_full").Fill())
            .Sized(480 * scale, height);
    }
}
