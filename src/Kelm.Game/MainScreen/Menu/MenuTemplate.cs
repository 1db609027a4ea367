/*
 * Builds the menu's node tree and attaches the MainView that runs it. Build makes the grid, the
 * badges and the switches first, because the window, the entries and the view all refer to them.
 * Entry creates a button and adds it to the grid in one step, and RewardsEntry extends it with a
 * note for when there is nothing to collect. The badges sit on the buttons, while the MenuAlerts
 * that holds them goes on the window's root beside the view.
 */
namespace Kelm.Game.MainScreen;

public static class MenuTemplate
{
    public static Node Build()
    {
        var grid = Kit.Grid(3, 272);
        var alerts = Alerts(scanSeconds: 1);
        var (mute, hints) = (Buttons.Switch().Named("Mute"), Buttons.Switch().Named("HintsOff"));
        var window = Windows.Sheet("lbl_footer_menu",
            grid,
            Kit.Spacer(),
            SwitchRow("misc/sound_off", "lbl_mute_sound", mute),
            SwitchRow("misc/tutorial", "lbl_hide_hints", hints));
        // The order of these initialisers matters: they run from top to bottom and each Entry call
        // adds its button to the grid, so moving a line moves a button in the menu.
        var view = new MainView
        {
            CloseButton = window.Close,
            SoundToggle = mute,
            HelpToggle = hints,
            UpgradeButton = Entry(grid, "upgrades", Tone.Cash, alerts.UpgradeAlertObject)
                .With(new TutorialPositionObject("upgrade_button")),
            ManagersButton = Entry(grid, "managers", Tone.Cash, alerts.ManagerAlertObject),
            InvestorButton = Entry(grid, "investors", Tone.Cash, alerts.InvestorAlertObject),
            RewardsButton = RewardsEntry(grid, alerts.RewardAlertObject),
            AdButton = Entry(grid, "ad_boost", Tone.Confirm),
            ShopButton = Entry(grid, "shop", Tone.Confirm, alerts.ShopAlertObject),
            SpaceshipButton = Entry(grid, "ship", Tone.Neutral),
            ProfileButton = Entry(grid, "profile", Tone.Neutral),
            AchievmentsButton = Entry(grid, "achievements", Tone.Neutral),
            LeaderBoardButton = Entry(grid, "leaderboard", Tone.Neutral),
            SocialButton = Entry(grid, "social", Tone.Neutral),
        };
        // Eleven entries at three to a row leave two in the last row.
        grid.CentersLastRow = true;
        return window.Root.With(alerts, view);
    }

    /// <summary>The five badges, each a new dot for the caller to place.</summary>
    internal static MenuAlerts Alerts(float scanSeconds) => new()
    {
        UpgradeAlertObject = Kit.AlertDot(),
        ManagerAlertObject = Kit.AlertDot(),
        InvestorAlertObject = Kit.AlertDot(),
        RewardAlertObject = Kit.AlertDot(),
        ShopAlertObject = Kit.AlertDot(),
        ScanSeconds = scanSeconds,
    };

    /// <summary>
    /// The name serves twice: "shop" gives the key "menu_shop", used for both the caption and the
    /// button's own name, and the icon "misc/shop". A new entry therefore needs a text and an icon
    /// to match. Without an alert the button gets no badge.
    /// </summary>
    internal static Button Entry(GridLayout grid, string name, Tone tone, Node? alert = null)
    {
        var key = $"menu_{name}";
        var picture = Kit.Panel(new Shape(Palette.Paper.WithAlpha(0.9f), Shape.Round), Kit.Icon($"misc/{name}", 124)).Sized(164);
        var content = Kit.Column(picture, Kit.Text(key, Fonts.Tag))
            .Spaced(6).Aligned(Anchor.Center).Padded(new Insets(10, 16, 10, 10));
        var button = Buttons.Skin(new Button(), tone, content.Node).Named(key).Add(alert?.CenteredAt(Anchor.TopRight, -24, -24));
        grid.Add(button);
        return button;
    }

    private static Button RewardsEntry(GridLayout grid, Node alert)
    {
        var button = Entry(grid, "rewards", Tone.Confirm, alert);
        var none = Kit.Panel(Shapes.Pill, Kit.Text("menu_rewards_none", Fonts.Note).Fill())
            .Sized(176, 48).CenteredAt(Anchor.Center, 0, -28).Inactive();
        // The note starts hidden and follows the button's state. MainView switches Interactable by
        // the number of available rewards, so the note shows when that number is zero.
        button.StateChanged += () => none.Node.SetActive(!button.Interactable);
        return button.Add(none);
    }

    private static RowLayout SwitchRow(string icon, string key, Toggle toggle) =>
        Kit.ListRow(128, Kit.Icon(icon, 84), Kit.Text(key, Fonts.Subheading).Left().Grow(), toggle);
}
