namespace Kelm.Game.MainScreen;

/// <summary>The top of the main screen: the bar with the portrait and the balances, and the cards below it.</summary>
public static class HeaderTemplate
{
    /// <summary>The room that the list leaves for the cards above its first tile.</summary>
    public const float CardsHeight = 272;

    public static Node Build(ScrollView list, OfferButtonContainer offerButtons)
    {
        var x2 = X2ProfitTemplate.BuildButton();
        var debug = PlatformServices.Current.Settings.Developer ? Buttons.Round(Tone.Alert, "misc/settings", 64).Named("Debug") : null;
        var offers = Kit.Grid(
            2, 100, x2, offerButtons.DailyBonusButtonObject, offerButtons.SpecialOfferButtonObject, offerButtons.FlashSalesButtonObject);
        offers.CentersLastRow = true;
        var background = Kit.Panel(Shape.Solid, offers.Spaced(8).Hugging().Width(344).At(Anchor.Bottom, 0, 12)).Tinted(Color.Clear).Fill();
        var experience = ExperienceTemplate.Bar().Width(424).At(Anchor.Top, 0, -4);
        var cards = new Node("Cards").Fill().With(new RideWithList { List = list }).Add(background, experience);
        var tabs = new Node("Tabs").Fill();
        var module = Frames(cards, tabs, -1, HeaderCards.Ship(), HeaderFrames.LeftModule, HeaderCards.SmallShip(), HeaderFrames.LeftModuleSmall);
        var planet = Frames(
            cards, tabs, 1, HeaderCards.Planets(), HeaderFrames.RightPlanet, HeaderCards.SmallPlanets(), HeaderFrames.RightPlanetSmall);

        var bar = Kit.Solid(Palette.Chrome).AlongTop(Windows.HeaderHeight).Blocking().Add(
            Kit.Solid(Palette.Ink).AlongBottom(Shapes.OutlineWidth),
            CurrencyBarTemplate.Build(),
            PortraitTemplate.Build().At(Anchor.TopLeft, 14, -8),
            debug?.At(Anchor.TopLeft));
        var below = Kit.Group(cards, tabs).AlongTop(CardsHeight, Windows.HeaderHeight).With(new Mask());
        return Kit.Group(below, bar).Named("HeaderBar").Fill().With(new MenuHeaderAnimator
        {
            GameScroll = list.Node.Require<GameScrollView>(),
            RectangularBackgroundImage = background,
            Module = module,
            Planet = planet,
            X2ProfitButton = x2.Require<Button>(),
            DebugButton = debug,
        });
    }

    private static HeaderFrames Frames(
        Node cards, Node tabs, int side, Node large, HeaderFrames.Track largeTrack, Node small, HeaderFrames.Track smallTrack)
    {
        cards.Add(Holder(large, largeTrack.In, largeTrack, side, Kit.Margin));
        tabs.Add(Holder(small, smallTrack.Out, smallTrack, side, 8));
        return new HeaderFrames(large, largeTrack, small, smallTrack);
    }

    /// <summary>A parent placed so that the track's "in" point puts the frame in a top corner.</summary>
    private static Node Holder(Node frame, Vector2 start, HeaderFrames.Track track, int side, float margin)
    {
        var corner = new Vector2(side * (Screen.Width / 2 - margin - frame.Size.X / 2), -margin - frame.Size.Y / 2) - track.In;
        return Kit.Group(frame.CenteredAt(Anchor.Center, start.X, start.Y)).CenteredAt(Anchor.Top, corner.X, corner.Y);
    }
}
