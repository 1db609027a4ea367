/*
 * Builds the node tree of the minigames window and hands its parts to the behaviours that run it.
 * Build makes the two pages, then the tabs, then the sheet around them, and attaches a
 * CasinoScreen, a RaceScreen and the MiniGamesScreen that holds both. Page gives both games the
 * same layout, and the poster methods draw the picture at its top. The window starts on the slot
 * page: the runner page and its chosen tab face are inactive until MiniGamesScreen switches to
 * them.
 */
namespace Kelm.Game.Minigames;

public static class MiniGamesTemplate
{
    /// <summary>
    /// The description starts 12 below the poster and is 160 high, so it ends at 912, while the row
    /// beneath starts at 932. Raising this by more than 20 makes the two overlap unless that row
    /// moves as well.
    /// </summary>
    private const float PosterHeight = 740;

    public static Node Build()
    {
        var coinPlay = Buttons.Price(Tone.Coins, "minigames_spin_once", "misc/coins");
        // Uses the same constant that PlayWithCoins charges, so the price shown and the price
        // taken stay equal.
        coinPlay.Price.Text = $"{CasinoScreen.CoinsPerGame}";
        // The coin button ends up in the no-tries panel, so coins are offered only while the
        // counter is empty.
        var (casinoPage, casinoParts) = Page(SlotPoster(), "minigames_spins_left", "minigames_spin", coinPlay);
        casinoParts.PlayGame.With(new TutorialPositionObject("casino_button"));
        casinoPage.Add(SlotMachineTemplate.PicturesAhead());
        var casino = casinoPage.Attach(new CasinoScreen(casinoParts) { PlayWithCoinsButton = coinPlay.Button });

        var (racePage, raceParts) = Page(RunnerPoster(), "minigames_runs_left", "minigames_launch", null);
        var race = racePage.Inactive().Attach(new RaceScreen(raceParts));

        var raceIcon = Kit.Picture("minigames/dart");
        var moon = Kit.Icon("planets/moon", 56).At(Anchor.Right, -24).Inactive();
        var (casinoTab, casinoChosen) = Tab("minigames_tab_slots", Kit.Picture("minigames/bell"));
        var (raceTab, raceChosen) = Tab("minigames_tab_runner", raceIcon);
        raceTab.Add(moon).With(new TutorialPositionObject("runner_tab"));

        var placeholder = RaceUnavailableTemplate.Build();
        // Both pages and the placeholder share one area, so the code that shows one of them has to
        // hide the others.
        var window = Windows.Sheet(
            "minigames_title",
            Kit.Row(casinoTab, raceTab).Spaced(0).On(Shapes.Tray).Height(104),
            Kit.Group(casinoPage, racePage, placeholder).Grow());

        // The list stays drawn behind this window, and would clutter its title under a single dimming.
        var shade = Windows.Backdrop(sparesHeader: true);
        window.Root.Add(shade);
        // Added after the sheet's own content, the shade has to move to the first place to lie
        // behind it.
        shade.SiblingIndex = 0;
        // LegacyObjects keeps its empty default here, so a switch touches just the page and the
        // chosen tab face of each game.
        return window.Root.Named("MiniGamesScreen").With(new LegacyUICounter(), new MiniGamesScreen
        {
            CasinoScreen = casino,
            RaceScreen = race,
            CasinoPageButton = casinoTab,
            RacePageButton = raceTab,
            CloseButton = window.Close,
            RaceAvailableIconSprite = raceIcon.Sprite,
            RaceTabCarIconImage = raceIcon,
            TabMoonImage = moon,
            RaceUnavailableView = placeholder,
            CasinoObjects = [casinoPage, casinoChosen],
            RaceObjects = [racePage, raceChosen.Inactive()],
        });
    }

    /// <summary>
    /// Lays two captions over each other: the resting one stays, and the chosen one covers it with
    /// a raised panel while active. The chosen node is returned separately, because Switch turns it
    /// on and off.
    /// </summary>
    private static (Button Button, Node Chosen) Tab(string key, Image icon)
    {
        // Shared by both captions, so the text does not jump when the tab is chosen; the wide left
        // inset leaves room for the icon.
        var caption = new Insets(212, 6, 24, 12);
        var chosen = Kit.Panel(Tone.Neutral.Raised, Kit.Text(key, Fonts.Tag).Left().Fill(caption)).Fill().Node;
        var resting = Kit.Text(key, TabSkin.Resting).Left().Fill(caption);
        return (Buttons.Bare(Kit.Group(resting, chosen, icon.Sized(68).At(Anchor.Left, 136, 3)).Named(key).Grow()), chosen);
    }

    /// <summary>
    /// Returns the parts along with the page, since the caller needs them to create the tab's
    /// behaviour. The other way to play sits beside the video button; with null, as for the runner,
    /// the video button has that row to itself.
    /// </summary>
    private static (Node Page, MiniGameTabParts Parts) Page(Node poster, string triesKey, string playKey, INodeHolder? otherWay)
    {
        var time = Kit.Label(Fonts.Amount.In(Palette.Gold), "00:00");
        // Gets its text from ShowCounter, which puts the current maximum into it.
        var refill = Kit.Label(Fonts.Button);
        var video = Buttons.Of(Tone.Neutral, Kit.Icon("misc/video", 88), refill).Height(160);
        var wait =
            Kit.Row(Kit.Text("minigames_refill_in", Fonts.Subheading), Kit.Amount(Kit.Picture("misc/clock"), time).Width(250));
        // The play button spans 1100 to 1308 and the no-tries panel 1080 to 1332, so they cover
        // the same place. The panel starts inactive, and ShowCounter then keeps exactly one of the
        // two visible.
        var parts = new MiniGameTabParts
        {
            DescriptionText = Kit.Body().Box(16, PosterHeight + 12, 928, 160),
            Tries = Kit.Label(Fonts.AmountLarge.In(Palette.Gold)),
            TimeDisplay = time,
            GetFreeSpins = refill,
            PlayGame = Buttons.Of(Tone.Confirm, Kit.Icon("misc/play", 96), Kit.Text(playKey, Fonts.Hero)).Named(playKey)
                .Box(80, 1100, 800, 208),
            WatchAd = video,
            BuyCoinsButton = Buttons.Text("minigames_buy_coins", Tone.Neutral, "misc/coins").Box(580, 932, 380, 120),
            NoTriesPanel = Kit.Column(wait.Height(72), Kit.Row(video.Grow(), otherWay?.Height(160).Width(380)).Height(160))
                .Box(0, 1080, 960, 252).Inactive().Node,
        };
        // Ends at 564, which leaves a gap of 16 before the coin shop button at 580; that button's
        // 380 then reach the page width of 960.
        var tries =
            Kit.Row(Kit.Icon("minigames/ticket", 96), Kit.Text(triesKey, Fonts.Amount).Left().Grow(), parts.Tries.Width(100))
                .Padded(new Insets(Kit.Margin, 0)).On(Shapes.Well).Box(0, 932, 564, 120);
        var page = Kit.Group(
            poster.Box(0, 0, 960, PosterHeight), parts.DescriptionText, tries, parts.BuyCoinsButton, parts.PlayGame,
            parts.NoTriesPanel);
        return (page.Fill(), parts);
    }

    private static Node SlotPoster()
    {
        var cabinet = new SlotCabinet();
        cabinet.Node.Scale = new Vector2(0.66f);
        // Each floater has its own period, between 1.7 and 2.3, so they do not pulse in step.
        return Kit.Framed(
            Kit.Picture("minigames/stage", ImageFit.Cover).Fill(), Kit.Glow(900), cabinet,
            Floater("misc/coins", -385, 190, 1.9f), Floater("misc/company_cash", -375, -60, 2.3f),
            Floater("misc/profit", 390, 230, 2.1f), Floater("misc/speed", 395, -190, 1.7f));
    }

    private static Node RunnerPoster()
    {
        var dart = Kit.Picture("minigames/dart").Sized(160, 220).CenteredAt(Anchor.Center, 250, 110).Node;
        dart.Rotation = -58;
        // A child of the dart, so the flame turns with it and takes part in its pulse, on top of
        // its own faster one.
        dart.Add(
            Kit.Picture("misc/ship_flame").Sized(90, 130).CenteredAt(Anchor.Bottom, 0, -44).With(new Pulse { Period = 0.2f }));
        return Kit.Framed(
            Kit.Picture("minigames/runner_poster", ImageFit.Cover).Fill(), Floater("planets/mars", -340, 220, 4),
            Block("red_1", 280), Block("pink_1", 0), Block("blue_1", -250), dart.With(new Pulse { Amount = 0.03f }),
            Legend("minigames_legend_red", -170, 300), Legend("minigames_legend_pink", -190, 60),
            Legend("minigames_legend_blue", 200, -250));

        // Scales y by 0.9 just as Legend does, so blocks and captions keep their relation: the red
        // block's 280 becomes 252 and its caption's 300 becomes 270. A change to one factor needs
        // the same change to the other.
        static Image Block(string name, float y) =>
            Kit.Picture($"minigames/block_{name}").Sized(168, 208).At(Anchor.Center, 0, y * 0.9f);

        static Label Legend(string key, float x, float y) =>
            Kit.Text(key, Fonts.Button).Sized(200, 60).At(Anchor.Center, x, y * 0.9f);
    }

    private static Image Floater(string sprite, float x, float y, float period) =>
        Kit.Icon(sprite, 136).At(Anchor.Center, x, y).With(new Pulse { Period = period });
}
