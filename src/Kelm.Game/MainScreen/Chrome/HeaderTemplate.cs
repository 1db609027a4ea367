namespace Kelm.Game.MainScreen;

/// <summary>The top of the main screen: the bar with the portrait and the balances, and the cards below it.</summary>
public static class HeaderTemplate
{
    /// <summary>The room that the list leaves for the cards above its first tile.</summary>
    public const float CardsHeight = 272;

    public static Node Build(ScrollView list)
    {
        var x2 = Buttons.Of(Tone.Neutral, Kit.Label(Fonts.Title, "x2")).Named("X2");
        // PENDING(store): the daily-bonus, special-offer and flash-sale buttons join this grid.
        var offers = Kit.Row(x2.Sized(160, 120)).Aligned(Anchor.Bottom).Sized(432, 216);
        var background = Kit.Panel(Shape.Solid, offers.At(Anchor.Top, 0, -Kit.Margin)).Tinted(Color.Clear).Fill();
        var cards = new Node("Cards").Fill().With(new RideWithList { List = list }).Add(background);
        var tabs = new Node("Tabs").Fill();
        var module = Frames(cards, tabs, -1, HeaderCards.Ship(), HeaderFrames.LeftModule, HeaderCards.SmallShip(), HeaderFrames.LeftModuleSmall);
        var planet = Frames(
            cards, tabs, 1, HeaderCards.Planets(), HeaderFrames.RightPlanet, HeaderCards.SmallPlanets(), HeaderFrames.RightPlanetSmall);

        // PENDING(platform): the portrait, at Box(20, 14, 164, 164).
        var bar = Kit.Solid(Palette.Chrome).AlongTop(Windows.HeaderHeight).Blocking().Add(
            Kit.Solid(Palette.Ink).AlongBottom(Shapes.OutlineWidth),
            CurrencyBarTemplate.Build());
        var below = Kit.Group(cards, tabs).AlongTop(CardsHeight, Windows.HeaderHeight).With(new Mask());
        return Kit.Group(below, bar).Named("HeaderBar").Fill().With(new MenuHeaderAnimator
        {
            GameScroll = list.Node.Require<GameScrollView>(),
            RectangularBackgroundImage = background,
            Module = module,
            Planet = planet,
            X2ProfitButton = x2,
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
