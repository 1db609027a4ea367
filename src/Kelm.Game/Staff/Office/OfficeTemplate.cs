/*
 * Builds the manager's office page and, apart from it, the effect for a raised level. Build makes
 * the labels, pictures and buttons first, lays them out in boxes 960 units wide, and hands the
 * same objects to a ManagerView, through which they are reached later. Level makes the two
 * matching improvement rows and returns each one with a LevelGroup of its parts. StaffContent
 * registers BuildLevelEffect under a resource path, so the effect is created separately from the
 * page.
 */
namespace Kelm.Game.Staff;

public static class OfficeTemplate
{
    // The tutorial's highlights expect the two improvement buttons exactly where these rows put them.
    private const float RowHeight = 241;
    /// <summary>
    /// The first row ends at 241, which leaves a gap of 19.5. The second row ends at 501.5, just
    /// above the room at 520.
    /// </summary>
    private const float SecondRowTop = 260.5f;

    public static Node Build()
    {
        var (efficiencyRow, efficiency) =
            Level("staff/efficiency", "lbl_effic", "staff_efficiency_hint", "add_efficiency", "addeff");
        var (rollbackRow, rollback) =
            Level("staff/kickback", "lbl_kickback", "staff_kickback_hint", "add_rollback", "addrollback");
        // Spans both rows, from y 16 to 486, but ends at x 376, so it stays clear of the
        // improvement buttons, which begin at x 600.
        var megaAll = Mega("staff_mega_manager", 240).Box(16, 16, 360, 470).Inactive();

        var windowView = Kit.Picture(fit: ImageFit.Cover);
        var portrait = Kit.Picture();
        var name = Kit.Label(Fonts.Subheading);
        var confetti = Kit.Puff(40).Inactive();
        // The order of the layers matters: window, office, bust, desk and name plate are stacked
        // in turn, so the desk comes in front of the bust.
        var room = Kit.Framed(
            windowView.Box(180, 20, 594, 160),
            Kit.Picture("staff/office", ImageFit.Cover).Fill(),
            Kit.Group(Nodding(portrait.Fill())).Box(367, 72, 220, 220),
            Kit.Picture("staff/desk").Box(204, 196, 546, 205),
            Kit.Panel(Shapes.Outlined(Palette.Gold, 16), name.Fill(new Insets(16, 4))).Box(287, 320, 380, 64),
            confetti);

        var remaining = Kit.Label(Fonts.AmountSmall);
        var countdown = Kit.Row(Kit.Text("staff_next_kickback", Fonts.Note), remaining).On(Shapes.Pill).Inactive();
        var cash = Kit.Label(Fonts.AmountSmall.In(Palette.Gold));
        var lifetime = Kit.Label(Fonts.AmountSmall);
        var paid = Kit.Label(Fonts.AmountSmall);
        var ledger = Kit.Column(
                Entry("staff_cash_on_hand", cash), Entry("staff_lifetime", lifetime), Entry("staff_kickbacks_paid", paid))
            .Spaced(0).Padded(new Insets(24, 12)).On(Shapes.Well);

        var hire = Buttons.Price(Tone.Cash, "staff_hire", "misc/company_cash").Large().Named("HireManager").Inactive();
        hire.Button.With(new TutorialPositionObject("buy_manager_button"));
        var kickBack = Buttons.Text("staff_take_kickback", Tone.Confirm).Inactive();
        kickBack.With(new TutorialPositionObject("make_rollback"));
        var kickBackAd = Buttons.Video("staff_kickback_now").With(new TutorialLocableSelectable("stuff")).Inactive();

        // Hire and kickback fill the same box, and the countdown and video button split it: 60
        // units from 948, 8 free, then 124 from 1016 down to 1140, where the ledger ends too. All
        // four start inactive, so code that shows one has to keep hidden those that overlap it.
        return ManagementTemplate.Page(
                efficiencyRow.Box(0, 0, 960, RowHeight), rollbackRow.Box(0, SecondRowTop, 960, RowHeight), megaAll,
                room.Box(0, 520, 960, 410), ledger.Box(0, 948, 520, 192),
                hire.Box(536, 948, 424, 192), kickBack.Box(536, 948, 424, 192),
                countdown.Box(536, 948, 424, 60), kickBackAd.Box(536, 1016, 424, 124))
            .With(new ManagerView
            {
                ManagerNameText = name,
                Portrait = portrait,
                WindowView = windowView,
                CashOnHandText = cash,
                LifeTimeEarningsText = lifetime,
                KickBacksPayedText = paid,
                HireManager = hire.Button,
                CostText = hire.Price,
                HireManagerEffect = confetti,
                KickBackButton = kickBack,
                KickBackAdButton = kickBackAd,
                NextKickBackTimeParent = countdown.Node,
                RemainingTimeText = remaining,
                Efficiency = efficiency,
                Rollback = rollback,
                MegaTextAllObject = megaAll,
                LevelEffectSpot = windowView.Node,
            });
    }

    public static Node BuildLevelEffect()
    {
        var light = Kit.Icon("misc/glow", 520).Tinted(Palette.Gold);
        var icon = Kit.Picture();
        // Percent and arrow stand 170 to either side of the centre, so the pair stays balanced
        // around the portrait; move both together.
        var percent = Kit.Label(Fonts.Hero, "%").Sized(140).CenteredAt(Anchor.Center, -170, 40);
        var arrow = Kit.Icon("misc/arrow_up", 130).Tinted(Tone.Confirm.Face).CenteredAt(Anchor.Center, 170, 40);
        var description = Kit.Label(Fonts.Title).Sized(520, 90).CenteredAt(Anchor.Center, 0, -150);
        // Lets clicks through to whatever lies under the effect. The effect gets the same object,
        // so it can act on the whole group at once.
        var group = new CanvasGroup { BlocksPointer = false };
        var root = Kit.Group(light, Kit.Portrait(icon, 220), percent, arrow, description).Sized(520);
        return root.With(group, new BuyEfficiencyRollbackEffect
        {
            LightTransform = light.Node,
            PercentTextTransform = percent.Node,
            ArrowTransform = arrow.Node,
            DescriptionText = description,
            ManagerIcon = icon,
            CanvasGroup = group,
        });
    }

    private static (Node Row, LevelGroup Parts) Level(
        string icon, string titleKey, string hintKey, string anchor, string lockName)
    {
        var percent = Kit.Label(Fonts.Display.In(Tone.Neutral.Lip));
        var texts = Kit.Group(
            Kit.Panel(Shapes.Backing, Kit.Icon(icon, 128)).Box(0, 0, 160, 192),
            Kit.Text(titleKey, Fonts.Heading).Left().Box(180, 0, 380, 60),
            percent.Left().Box(180, 60, 380, 84),
            Kit.Text(hintKey, Fonts.Caption).Left().Box(180, 144, 390, 44)).Sized(570, 192);
        // Measured from the row's centre at 480: 480 - 171 - 570 / 2 puts the left edge at 24 and
        // the right edge at 594, just short of the button at 600. TextEndPos, at 195, moves the
        // left edge to 390, clear of the mega badge, which ends at 368.
        var start = texts.Position = new Vector2(-171, 0);

        var value = Kit.Label(Fonts.Title);
        var buy = Buttons.Price(Tone.Coins, "staff_improve", "misc/coins").Named(anchor)
            .Sized(328, 192).CenteredAt(Anchor.Center, 284);
        var offer = buy.Node.Require<ButtonSkin>().Content.Add(value.Height(70));
        var hireFirst = HireFirstFace.On(buy.Node);
        // Sibling indices count from zero, so this puts the value second in the button's content.
        // It has to follow the Add above, which gives the label its parent.
        value.Node.SiblingIndex = 1;
        // The anchor names both the button and its highlight position, while lockName is a
        // separate key. Each row passes its own pair, which keeps the two buttons apart for the
        // tutorial.
        buy.Button.With(new TutorialPositionObject(anchor), new TutorialLocableSelectable(lockName));
        var mega = Mega("staff_mega", 120).Box(24, 24, 344, 192).Inactive();
        return (Kit.Panel(Shapes.Row, texts, buy, mega).Node, new LevelGroup
        {
            PercentText = percent,
            BuyButton = buy.Button,
            ValueText = value,
            PriceText = buy.Price,
            Faces = (offer, hireFirst),
            MegaObject = mega,
            TextParent = texts,
            TextStartPos = start,
            TextEndPos = new Vector2(195, 0),
        });
    }

    private static Node Mega(string key, float crown) =>
        Kit.Column(Kit.Icon("misc/crown", crown), Kit.Text(key, Fonts.Subheading.In(Tone.Coins.Lip)))
            .Spaced(0).Aligned(Anchor.Center).Padded(8).On(Shapes.GoldRow).Node;

    /// <summary>
    /// The amount takes up the spare width and is set to the right, so the figures line up whatever
    /// the length of their captions.
    /// </summary>
    private static RowLayout Entry(string key, Label amount) => Kit.Row(Kit.Text(key, Fonts.Note), amount.Right().Grow()).Grow();

    /// <summary>
    /// Writes the position outright, so the bust needs a group of its own to hold its place in the
    /// room. At t = 0.25 the offset is 4, at 0.75 it is -4, and at 0 and 1 it is 0, so the loop
    /// closes without a jump.
    /// </summary>
    private static Image Nodding(Image bust) => bust.With(new Animator { DefaultState = "nod" }
        .Loop("nod", 2.4f, t => bust.Node.Position = new Vector2(0, 4 * MathF.Sin(t * MathF.Tau))));
}
