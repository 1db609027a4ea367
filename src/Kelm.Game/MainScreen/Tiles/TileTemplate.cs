/*
 * Builds the node tree of an owned generator's tile and hands its controls to the components that
 * run it. Build lays out the card, then Picture, Round, Purchase and Staff each add their nodes to
 * it and return the object that holds them. UnlockedGeneratorView is attached last, with those
 * objects as its members. No generator state is read here; UnlockedGeneratorView.Setup fills in
 * what depends on it. FloatingText separately builds a text node with the components that
 * FloatingCash animates.
 */
namespace Kelm.Game.MainScreen;

/// <summary>The tile of an owned generator.</summary>
public static class TileTemplate
{
    public const float Height = 292;

    private const int FirstStationaryId = KelmConst.TeleportId;
    /// <summary>
    /// Left edge of the name and the milestone row; the quantity button starts 6 further left.
    /// </summary>
    private const float Right = 660;

    // Narrows the stretch on which the amounts pop up to the width of the picture.
    private const float FloatingScale = 0.6f;

    public static UnlockedGeneratorView Build(int id)
    {
        var card = Kit.Panel(Shapes.Card).Named("Unlocked").Height(Height).Node;
        var name = Kit.Label(Fonts.Heading with { Size = Fonts.Button.Size }).Left().Box(Right, 18, 348, 52);
        var enhance = Buttons.Of(Tone.Coins, Kit.Icon("misc/star", 52)).Named("Enhance")
            .Box(36, 194, 128, 78).Anchored(id, "enhance");
        // Crown and enhance button are both centred near (100, 232), since ShowEnhancement shows
        // one or the other: the crown once enhanced, the button before.
        var crown = Kit.Icon("misc/crown").Box(60, 192, 80, 80).Node;
        var goldRim = Kit.Panel(new Shape(Color.Clear, Shapes.CardRadius - 6) { Outline = Palette.Gold, OutlineWidth = 8 })
            .Fill(6).Node;
        card.Add(goldRim, name, enhance, crown);

        var (generate, picture) = Picture(card, id);
        var round = Round(card);
        var (purchase, milestone) = Purchase(card, id);
        var staff = Staff(card, id);
        var x20 = Kit.Label(Fonts.Title, "x20").Tinted(Palette.Gold).Box(500, 24, 140, 70).Inactive().Node;
        // Scaling shrinks the texts' height offset as well: -353 * 0.6 is -211.8. Placing the node
        // at -42 + 211.8 = 169.8 cancels that, so amounts start at -42 on the card whatever the
        // scale.
        var floating = new Node("FloatingCash")
            .CenteredAt(Anchor.TopLeft, 352, -42 - FloatingCash.Stretch.Min.Y * FloatingScale);
        floating.SetUniformScale(FloatingScale);
        var shine = new ShinyShaderController { Image = round.ProgressImage };
        card.Add(x20, floating).With(shine, new AdditionalGeneratorView
        {
            GeneratorId = id,
            X20 = x20,
            LevelProgressEmptyImage = milestone.Node.Require<Image>(),
            LevelProgressFullImage = milestone.Fill,
            ShinyController = shine,
        });
        return card.Attach(new UnlockedGeneratorView
        {
            NameText = name,
            GenerateButton = generate,
            EnhanceButton = enhance,
            EnhancedViewObjects = [crown, goldRim],
            Round = round,
            Purchase = purchase,
            Staff = staff,
            Picture = picture,
            FloatingCash = new FloatingCash { Parent = floating },
        });
    }

    /// <summary>
    /// FloatingCash.Show looks for a Label in the children and requires the three components added
    /// here, so its texts need all of them.
    /// </summary>
    public static Node FloatingText() =>
        Kit.Row(Kit.Label(Fonts.Display)).Padded(new Insets(28, 0)).Hugging().On(Shapes.Disc(Palette.Gold)).Height(88).Node
            .With(new CanvasGroup(), new FloatAnimator(), new Vector3Animator());

    /// <summary>The tutorial teaches on the rickshaw, so only its controls carry these anchors.</summary>
    private static T Anchored<T>(this T item, int id, string anchor)
        where T : INodeHolder
    {
        // Other ids pass through unchanged. The item is returned with its own type, so the call
        // fits in a layout chain.
        if (id == KelmConst.RickshawId)
            item.Node.With(new TutorialPositionObject(anchor));
        return item;
    }

    private static (Button, TilePicture) Picture(Node card, int id)
    {
        var street = Kit.Picture(WorldArt.Street(id), ImageFit.Tile).Fill();
        var still = Kit.Picture(WorldArt.Vehicle(id)).Fill();
        // The rig starts with the still's sprite; RollingVehicle swaps in the enhanced one once
        // the generator is enhanced.
        var vehicle = new Node("Vehicle").Sized(300, 170).Attach(new Rig { Sprite = still.Sprite });
        var hint = Kit.Icon("misc/hand", 84).Named("TapHint").CenteredAt(Anchor.BottomRight, -52, 50)
            .With(new Pulse { Amount = 0.12f }).Node;
        var enhanced = Kit.Sprite(WorldArt.Vehicle(id, "_enhanced"));
        // Below FirstStationaryId, speed grows with the id: 0.36 for 1, 0.42 for 2. At 0 the
        // street stays put, but the vehicle still plays during a round.
        var moving = Kit.Group(vehicle, hint).Fill().With(new RollingVehicle
        {
            GeneratorId = id,
            Vehicle = vehicle,
            EnhancedSprite = enhanced,
            Street = street,
            TapHint = hint,
            Speed = id < FirstStationaryId ? 0.3f + 0.06f * id : 0,
        });
        var frame = Kit.Framed(street, still, moving).Named("Generate").Box(194, 22, 450, 176).Anchored(id, "generate_rickshaw");
        card.Add(frame);
        // The whole framed picture is the generate button. The still and the moving picture fill
        // the same frame, and TilePicture.Show activates one: the moving one while the planet
        // current at build time remains current, otherwise the still.
        return (frame.Attach(new Button()), new TilePicture
        {
            StaticGeneratorImage = still,
            AnimatedObjects = [new AnimatedGeneratorObject(WorldArt.CurrentPlanet, moving)],
            EnhancedIconSprite = enhanced,
        });
    }

    private static TileRound Round(Node card)
    {
        var profit = Kit.Label(Fonts.Tag).Left();
        var timer = Kit.Label(Fonts.ButtonSmall).Right();
        var automatic = Sparks(Palette.White);
        var enhanced = Sparks(Palette.Gold);
        var bar = Kit.Bar().Box(194, 208, 568, 64);
        card.Add(bar.Node.Add(automatic, enhanced, Kit.Row(profit.Grow(), timer).Padded(new Insets(20, 0)).Fill()));
        return new TileRound
        {
            ProgressImage = bar.Fill,
            ProfitCountText = profit,
            TimerText = timer,
            AutomaticParticles = automatic,
            EnhancedParticles = enhanced,
            EnhancedProgressFill = Tone.Gold.Fill,
        };
    }

    /// <summary>
    /// Inactive at first; since the particles play on enable, activating the node is enough to
    /// start them.
    /// </summary>
    private static Node Sparks(Color color) => new Node("Sparks").Fill(new Insets(30, 20, 110, 20)).Inactive().With(new Particles
    {
        Sprite = Kit.Sprite("misc/sparkle"),
        Color = color,
        PlayOnEnable = true,
        Rate = 4,
        Angle = (0, 0),
        Speed = (80, 130),
        Size = (20, 30),
    });

    /// <summary>
    /// The milestone bar is returned too, because Build passes its empty and full images to
    /// AdditionalGeneratorView.
    /// </summary>
    private static (TilePurchase, Bar) Purchase(Node card, int id)
    {
        var milestone = Kit.Bar(Tone.Neutral).Height(30);
        milestone.Fill.Fit = milestone.Node.Require<Image>().Fit = ImageFit.Stretch;
        var units = Kit.Label(Fonts.Heading.In(Tone.Neutral.Lip)).Right().Height(48);
        var quantityText = Kit.Label(Fonts.ButtonSmall);
        var quantity = Buttons.Skin(new Button(), Tone.Neutral, Kit.Group(quantityText.Fill(new Insets(4, 4, 4, 12))));
        var count = Kit.Label(Fonts.ButtonSmall);
        var price = Kit.Label(Fonts.Button);
        var lines = Kit.Column(Kit.Row(Kit.Text("btn_buy_units", Fonts.ButtonSmall), count).Spaced(4), price)
            .Spaced(2).Aligned(Anchor.Center).Padded(new Insets(14, 6, 14, 14));
        var buy = Buttons.Skin(new Button(), Tone.Cash, lines.Node);
        // Centred at (894, 200), about the middle of the buy button at (893, 199), but a child of
        // the card rather than of the button.
        var puff = Kit.Puff().Box(884, 190, 20, 20);
        card.Add(
            Kit.Row(milestone.Grow(), units).Spaced(12).Box(Right, 70, 348, 48),
            quantity.Named("Quantity").Box(Right - 6, 126, 114, 72),
            buy.Named("Buy").Box(776, 126, 234, 146).Anchored(id, "buy_rickshaw"),
            puff);
        return (new TilePurchase
        {
            BuyGeneratorButton = buy,
            BuyGeneratorParticlesTrigger = buy.Node.Attach(new TriggerParticleEffect { Animation = puff }),
            BuyCountText = count,
            BuyPriceText = price,
            GeneratorCountButton =
                quantity.Node.Attach(new GeneratorCountButton { Button = quantity, ButtonText = quantityText }),
            UnitCountText = units,
            LevelProgressFill = milestone.Fill,
            EnhancedBuyTone = Tone.Gold,
        }, milestone);
    }

    private static TileStaff Staff(Node card, int id)
    {
        // An id that is no business starts without a portrait sprite; TileStaff.ShowIcon passes
        // this image to ApplyManagerIcon during setup.
        var bust = Kit.Picture(WorldArt.IsBusiness(id) ? WorldArt.BusinessManager(id) : null);
        var badge = Kit.AlertDot("misc/but_plus", 60).CenteredAt(Anchor.TopRight, -16, -22);
        var manager = Kit.Group(badge).Named("Manager").Box(22, 22, 156, 156)
            .Anchored(id, "buy_manager").Anchored(id, "sec_manager");
        var mega = Kit.Icon("misc/star").Box(14, 14, 56, 56).Inactive().Node;
        var report = Chore("misc/report", top: 34);
        var tool = Chore("misc/wrench", top: 114);
        card.Add(Kit.Portrait(bust, 156).Box(22, 22, 156, 156), manager, mega, report, tool);
        // The badge's image becomes the button's image, which is how TileStaff.ShowBadge finds the
        // sprite to swap and the node to hide.
        return new TileStaff
        {
            BuyManagerButton = manager.Attach(new Button { Image = badge.Require<Image>() }),
            ManagerIcon = bust,
            MegaObject = mega,
            ReportButton = report,
            ToolButton = tool,
        };
    }

    /// <summary>
    /// Two of these fit one above the other: 72 high from 34 and from 114 leaves a gap of 8. Each
    /// starts hidden, and TileStaff shows it when its count is above 0.
    /// </summary>
    private static Button Chore(string icon, float top)
    {
        var face = Kit.Panel(new Shape(Palette.Paper, Shape.Round), Kit.Icon(icon, 44)).Sized(50);
        return Buttons.Skin(new Button(), Tone.Alert, Kit.Group(face), round: true).Box(206, top, 72, 72).Inactive();
    }
}
