/*
 * Builds the shipyard window's node tree and wires its pieces into the views that drive it. Build
 * makes the six dots first, nests them in the module page, adds the completed page and hands all
 * of them to a BuyModuleView on the window's root. Page and Completed share the same Pad and ship
 * height, and the ids given to parts and dots are what the views match against.
 */
namespace Kelm.Game.Economy;

public static class ShipyardTemplate
{
    private const float PadHeight = 980;
    private const float ShipHeight = 840;
    private const float DotsHeight = 176;

    public static Node Build()
    {
        ModuleDot[] dots = [.. Enumerable.Range(0, ShipArt.ModuleCount).Select(Dot)];
        var page = Page(Kit.Row(dots).Height(DotsHeight));
        var completed = Completed();
        // The completed page starts inactive; BuyModuleView.Setup then shows one of the two by the
        // state of the ship.
        var window = Windows.Sheet("lbl_shipyard", page.Grow(), completed.Grow().Inactive());
        return window.Root.With(new BuyModuleView
        {
            CloseButton = window.Close,
            Dots = dots,
            DarkDot = Kit.Sprite("economy/dot_dark"),
            LightDot = Kit.Sprite("economy/dot_light"),
            ModuleView = page,
            CompletedView = completed,
        });
    }

    /// <summary>
    /// The mask sits on the group around the ship, so a part parked off stage is clipped at the
    /// pad.
    /// </summary>
    private static Node Pad(INodeHolder ship) =>
        Kit.Group(Kit.Picture("economy/launch_pad").Fill(), Kit.Group(ship).Fill(6).With(new Mask())).Height(PadHeight);

    private static SingleModuleView Page(INodeHolder dots)
    {
        ModulePart[] parts = [.. Enumerable.Range(0, ShipArt.ModuleCount).Select(Part)];
        // A faint whole ship that stays put, so the shape remains visible where parts have slid
        // away.
        var outline = ShipArt.ShipBlueprint().With(new CanvasGroup { Alpha = 0.22f });
        // Keeps the 480 to 900 frame of the ship art: 840 high gives 448 wide.
        var ship = Kit.Group(outline).Add(parts).Sized(ShipHeight * 480 / 900, ShipHeight).At(Anchor.Bottom, 0, 72);

        var planet = Kit.Icon(null, 144);
        var installed = Kit.Icon("misc/done", 128);
        var name = Kit.Label(Fonts.Heading).Left();
        var status = Kit.Label(Fonts.Caption).Left();
        var buy = Buttons.Price(Tone.Cash, "btn_build_module").Named("BuyModule").Sized(320, 144);
        var details = Kit.ListRow(0, planet, Kit.Lines(name, status), installed, buy);

        return Kit.Column(Pad(ship), dots, details.Padded(32).Grow()).Node.Attach(new SingleModuleView
        {
            NameText = name,
            StatusText = status,
            CurrencyIcon = buy.Icon,
            PriceText = buy.Price,
            BuyButton = buy.Button,
            PlanetImage = planet,
            InstalledMark = installed.Node,
            ModuleParts = parts,
            TotalInterval = 0.6f,
        });
    }

    private static ModulePart Part(int id)
    {
        var built = ShipArt.Module(id);
        var offStage = new Vector2(760, 0);
        var node = Kit.Group(ShipArt.Blueprint(id), built).Fill();
        // Starts the node where ModulePart's initial State, Hided, says it is.
        node.Position = offStage;
        return node.Attach(new ModulePart { ModuleId = id, Image = built, HidedPosition = offStage, VisiblePosition = default });
    }

    private static ModuleDot Dot(int id)
    {
        // Starts without a sprite; EnableDot gives it the light or dark one.
        var dot = Kit.Icon(null, 56).At(Anchor.Bottom);
        var alert = Kit.AlertDot(side: 44).Inactive();
        var button = Buttons.Bare(Kit.Group(Kit.Thumbnail(Kit.Picture($"misc/ship_icon_{id}"), 0).AlongTop(120), dot, alert));
        return button.Named($"ModuleDot{id}").Grow().Node
            .Attach(new ModuleDot { ModuleId = id, Button = button, Image = dot, Alert = alert });
    }

    private static CompletedModulesView Completed()
    {
        // Same height and offset as the ship in Page, so it stands in the same place.
        var ship = Kit.Picture("misc/ship_full").Sized(ShipHeight).At(Anchor.Bottom, 0, 72);
        var fly = Buttons.Text("btn_ship_fly", Tone.Confirm, "misc/rocket").Sized(560, 136);
        var words = Kit.Column(Kit.Text("lbl_ship_complete", Fonts.Display), Kit.Body("lbl_ship_complete_hint"), fly)
            .Spaced(32).Aligned(Anchor.Center).Grow();
        var pad = Pad(Kit.Group(Kit.Glow(900), ship).Fill());
        return Kit.Column(pad, words).Node.Attach(new CompletedModulesView { FlyButton = fly });
    }
}
