namespace Kelm.Game.Staff;

public static class ManagementTemplate
{
    /// <summary>The room that a page's content has.</summary>
    public static readonly Vector2 PageSize = new(960, 1140);

    /// <summary>
    /// The tab bar ends at 196 + 100 = 296, so pages start 16 below it. Move this together with the
    /// bar.
    /// </summary>
    private const float PageTop = 312;

    public static Node Build()
    {
        var header = Header();
        // The arrows sit at the two edges of the 960 width (864 + 96 = 960), and the header takes
        // 112 to 848, which leaves 16 on either side.
        var left = Arrow("misc/arrow_left", ManagementView.PreviousManagerAnchor).Named("PreviousManager").Box(0, 42, 96, 96);
        var right = Arrow("misc/arrow_right", ManagementView.NextManagerAnchor).Named("NextManager").Box(864, 42, 96, 96);
        // The area reaches 30 past the page on both sides, from -30 to 990.
        var pages = new Node("Pages").Box(-30, PageTop, PageSize.X + 60, PageSize.Y).With(new Mask());

        // The creating lambda is passed in because the component's required label and button are
        // made only inside Unavailable.
        var noReports = Unavailable("staff/accounting", "planets/moon", (text, button) =>
            new ReportsViewUnavailable { FlyToMarsText = text, ChangePlanetButton = button });
        var noGarage = Unavailable("staff/garage", "planets/mars", (text, button) =>
            new GarageViewUnavailable { FlyToMarsText = text, ChangePlanetButton = button });
        var statics = Kit.Group(noReports, noGarage).Fill();
        pages.Add(statics);

        var office = Tab("staff_office", "misc/managers", "office", pages, OfficeTemplate.Build);
        // The copy made by "with" is shallow, so it keeps the toggle and the swipe controller that
        // Tab has already attached.
        var accounting = Tab("staff_accounting", "misc/report", "account", pages, AccountingTemplate.Build) with
        {
            FirstPlanet = KelmConst.MoonId,
            LockMark = LockMark("planets/moon"),
            Unavailable = noReports,
            OpenedEvent = TutorialEventName.SecretariesOpened,
        };
        var garage = Tab("staff_garage", "misc/wrench", "garage", pages, GarageTemplate.Build) with
        {
            FirstPlanet = KelmConst.MarsId,
            LockMark = LockMark("planets/mars"),
            Unavailable = noGarage,
            OpenedEvent = TutorialEventName.MechanicOpened,
        };
        // The alert is kept in a variable because it is needed twice: on the toggle, and in the
        // view, which sets it up again for each manager shown.
        var reportsAlert = new ReportsToggle { Alert = Buttons.TabAlert().Inactive() };
        var mechanicsAlert = new MechanicsToggle { Alert = Buttons.TabAlert().Inactive() };
        accounting.Toggle.Add(accounting.LockMark, reportsAlert.Alert)
            .With(reportsAlert, new TutorialPositionObject("secretary"));
        garage.Toggle.Add(garage.LockMark, mechanicsAlert.Alert)
            .With(mechanicsAlert, new TutorialPositionObject("mechanic"));
        var tabs = Buttons.TabBar(office.Toggle, accounting.Toggle, garage.Toggle).Box(0, 196, 960, 100);

        var window = Windows.Sheet("staff_title", Kit.Group(pages, header.Box(112, 0, 736, 180), left, right, tabs).Grow());
        window.Close.With(new TutorialLocableSelectable("close"));
        // Tabs must follow the order of ActiveTab, because the view casts between the index and
        // the enum. The speed given here replaces the view's default of 300.
        return window.Root.Add(CurrencyBarTemplate.Lockable("currency")).With(new ManagementView
        {
            CloseButton = window.Close,
            BaseManagerView = header,
            Tabs = [office, accounting, garage],
            ReportsAlert = reportsAlert,
            MechanicsAlert = mechanicsAlert,
            LeftManagerButton = left,
            RightManagerButton = right,
            Statics = statics,
            TransitionSpeed = 3000,
        });
    }

    /// <summary>The root of a page, whose content is placed as on paper.</summary>
    public static Node Page(params ReadOnlySpan<INodeHolder?> content) =>
        Kit.Group(content).Named("Page").Sized(PageSize.X, PageSize.Y);

    /// <summary>
    /// Both arrows carry the same lock name, so a lesson addresses them as one, while the anchors
    /// differ so that it can point at either.
    /// </summary>
    private static Button Arrow(string glyph, string anchor) => Buttons.Round(Tone.Neutral, glyph)
        .With(new TutorialLocableSelectable(ManagementSwipeController.LockName), new TutorialPositionObject(anchor));

    private static ManagementTab Tab(string key, string sprite, string lockName, Node pages, Func<Node> page)
    {
        var icon = Kit.Icon(sprite).At(Anchor.Left, 28, 2);
        var toggle = Buttons.Tab(key).Add(icon).With(new TutorialLocableSelectable(lockName));
        toggle.Node.Require<TabSkin>().Caption.Left().Fill(new Insets(100, 6, 24, 12));
        // Several controllers live on the same node, so reach one through its ManagementTab and
        // not by a lookup on the node. The view deactivates the current one before it opens
        // another tab.
        var controller = pages.Attach(new ManagementSwipeController { Parent = pages, PageTemplate = page });
        return new ManagementTab { Toggle = toggle, Icon = icon, SwipeController = controller };
    }

    private static Node LockMark(string planet) =>
        Kit.Icon(planet, 52).Add(Kit.Icon("misc/lock", 36).At(Anchor.BottomRight, 8, -10))
            .CenteredAt(Anchor.TopRight, -40, -6).Node;

    private static BaseManagerView Header()
    {
        var icon = Kit.Picture();
        // The halo and the portrait share the centre (88, 90): 176 against 152 leaves a gold ring
        // 12 wide. Change both boxes together.
        var halo = Kit.Panel(new Shape(Palette.Gold, Shape.Round)).Box(0, 2, 176, 176).With(new ColorAnimator()).Inactive();
        var portrait = Kit.Portrait(icon, 152).Box(12, 14, 152, 152).With(new ManagerIconContainer());
        var crown = Kit.Icon("misc/crown", 80).Box(108, -18, 80, 80).Inactive();
        var profit = Kit.Label(Fonts.Amount).Left();
        var efficiency = Kit.Label(Fonts.AmountSmall.In(Palette.Gold)).Left();
        var kickback = Kit.Label(Fonts.Note).Left();
        return Kit.Panel(Shapes.Well with { Fill = Palette.Chrome },
            halo, portrait, crown,
            Kit.Icon("misc/company_cash").Box(184, 22, 64, 64), profit.Box(256, 22, 464, 64),
            Kit.Icon("staff/efficiency").Box(188, 102, 56, 56), efficiency.Box(256, 102, 104, 56),
            Kit.Icon("staff/kickback").Box(364, 102, 56, 56), kickback.Box(428, 102, 296, 56))
            .Node.Attach(new BaseManagerView
            {
                IconImage = icon,
                ProfitText = profit,
                EfficiencyValueText = efficiency,
                KickBackValueText = kickback,
                MegaTextObject = crown.Node,
                AdditionalMegaObjects = [halo.Node],
            });
    }

    private static TabUnavailable Unavailable(string room, string planet, Func<Label, Button, TabUnavailable> create)
    {
        var picture = Kit.Picture(room, ImageFit.Cover).Fill();
        picture.IsGrey = true;
        var text = Kit.Body();
        var button = Buttons.Text("staff_see_planets", Tone.Neutral, "misc/rocket");
        // The blocks stack within the page's 1140: the picture ends at 508, the panel runs from
        // 532 to 948 and the button from 984 to 1124.
        return Page(
                Kit.Framed(picture, Kit.Icon("misc/lock", 200)).Box(0, 0, 960, 508),
                Kit.Panel(Shapes.Row, Kit.Icon(planet).Box(32, 48, 320, 320), text.Left().Box(392, 32, 528, 352))
                    .Box(0, 532, 960, 416),
                button.Box(160, 984, 640, 140))
            .Inactive().Attach(create(text, button));
    }
}
