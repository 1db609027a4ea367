/*
 * Bar builds the fixed strip with the balances and the portrait, and Cards builds the area right
 * below it. Cards has two layers: the large cards ride up with the list, while the small ones and
 * their strip stay in place under the bar. Each large card is paired with its small one in a
 * HeaderFrames, and MenuHeaderAnimator swaps them as the list scrolls. Holder maps the fixed track
 * coordinates to the real screen width.
 */
namespace Kelm.Game.MainScreen;

/// <summary>The top of the main screen: the bar with the portrait and the balances, and the cards below it.</summary>
public static class HeaderTemplate
{
    /// <summary>The room that the list leaves for the cards above its first tile.</summary>
    public const float CardsHeight = 304;

    private const float CardsTop = 66;
    private const float ShelfHeight = 96;

    public static Node Bar() =>
        Kit.Solid(Palette.Chrome).Named("HeaderBar").AlongTop(Windows.HeaderHeight).Blocking().Node.Add(
            Kit.Solid(Palette.Ink).AlongBottom(Shapes.OutlineWidth),
            CurrencyBarTemplate.Build(),
            PortraitTemplate.Build().At(Anchor.TopLeft, 14, -8));

    public static Node Cards(ScrollView list, OfferButtonContainer offers)
    {
        var x2 = X2ProfitTemplate.BuildButton();
        // Two rows of 104 with 8 between them make 216, the height of the box that holds the grid.
        var buttons = Kit.Grid(2, 104,
            x2, offers.DailyBonusButtonObject, offers.SpecialOfferButtonObject, offers.FlashSalesButtonObject);
        buttons.CentersLastRow = true;
        var middle = Kit.Column(buttons.Spaced(8)).Aligned(Anchor.Center).Box(332, CardsTop, 416, 216);
        // Clear, but still a panel with the experience bar and the buttons as children, because
        // MenuHeaderAnimator moves this node to take them away together.
        var background = Kit.Panel(Shape.Solid, ExperienceTemplate.Bar().AlongTop(44, 12, Kit.Margin), middle)
            .Tinted(Color.Clear).Fill();
        var isDeveloper = PlatformServices.Current.Settings.Developer;
        var debug = isDeveloper ? Buttons.Round(Tone.Alert, "misc/settings", 64).Named("Debug") : null;

        var cards = new Node("Cards").Fill().With(new RideWithList { List = list }).Add(background);
        var strip = Kit.Solid(Palette.Chrome).AlongTop(ShelfHeight).Blocking().Inactive().Node.Add(
            Kit.Solid(Palette.Ink).AlongBottom(Shapes.OutlineWidth),
            ExperienceTemplate.Bar().AlongTop(48, 20, 160));
        var tabs = new Node("Tabs").Fill().Add(strip);
        var module = new HeaderFrames(
            HeaderCards.Ship(), HeaderFrames.LeftModule, HeaderCards.SmallShip(), HeaderFrames.LeftModuleSmall);
        var planet = new HeaderFrames(
            HeaderCards.Planets(), HeaderFrames.RightPlanet, HeaderCards.SmallPlanets(), HeaderFrames.RightPlanetSmall);
        // The large frames start on the canvas and the small ones off it, which has to agree with
        // the animator's first state, Expanded.
        foreach (var frames in (HeaderFrames[])[module, planet])
        {
            cards.Add(Holder(frames.Large, frames.LargeTrack.In, frames.LargeTrack, new Vector2(Kit.Margin, CardsTop)));
            tabs.Add(Holder(frames.Small, frames.SmallTrack.Out, frames.SmallTrack, new Vector2(Kit.Gap, 4)));
        }

        // The strip follows the small ship card alone; the planet card is moved by the same calls.
        tabs.With(new HeaderShelf { Strip = strip, Frames = module });
        cards.Add(debug?.At(Anchor.TopLeft));
        return Kit.Group(cards, tabs).AlongTop(CardsHeight, Windows.HeaderHeight).With(new MenuHeaderAnimator
        {
            GameScroll = list.Node.Require<GameScrollView>(),
            RectangularBackgroundImage = background,
            Module = module,
            Planet = planet,
            X2ProfitButton = x2.Require<Button>(),
            DebugButton = debug,
        });
    }

    /// <summary>A parent placed so that the track's "in" point puts the frame in the top corner of its side.</summary>
    private static Node Holder(Node frame, Vector2 start, HeaderFrames.Track track, Vector2 margin)
    {
        // Inset is the distance from the corner to the frame's centre. Taking the track's "in"
        // point off the wanted centre gives the parent's place: a frame 200 high with a top margin
        // of 66 has an inset of 166, so the parent sits at -166 + 380 = 214, and the frame at -380
        // inside it lands at -166. The sign of the "in" point picks the left or right side.
        var inset = margin + frame.Size / 2;
        var corner = new Vector2(MathF.CopySign(Screen.Width / 2 - inset.X, track.In.X), -inset.Y) - track.In;
        return Kit.Group(frame.CenteredAt(Anchor.Center, start.X, start.Y)).CenteredAt(Anchor.Top, corner.X, corner.Y);
    }
}
