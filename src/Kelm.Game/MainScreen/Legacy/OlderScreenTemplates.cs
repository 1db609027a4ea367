/*
 * Builds whole node trees for four older screens: menu, upgrades, welcome-back popup and help.
 * Each builder makes its labels and buttons first, hands them to the behaviours that drive them,
 * and attaches those behaviours to the tree it returns. The sheets go through Closable, which
 * gives them a working close button. Nothing is kept between calls, so each call yields a fresh
 * tree.
 */
namespace Kelm.Game.MainScreen;

/// <summary>What the present menu, upgrades, tutorial and welcome-back popup replaced. No scene places these.</summary>
public static class OlderScreenTemplates
{
    public static Node Menu()
    {
        var grid = Kit.Grid(3, 272);
        // The alerts come before the entries because four of the entries, and the booster icon
        // below, take an alert object from them.
        var alerts = MenuTemplate.Alerts(scanSeconds: 1);
        var menu = new MenuScreenLegacy
        {
            UpgradeButton = MenuTemplate.Entry(grid, "upgrades", Tone.Cash, alerts.UpgradeAlertObject),
            ManagersButton = MenuTemplate.Entry(grid, "managers", Tone.Cash, alerts.ManagerAlertObject),
            InvestorButton = MenuTemplate.Entry(grid, "investors", Tone.Cash, alerts.InvestorAlertObject),
            ShopButton = MenuTemplate.Entry(grid, "shop", Tone.Confirm, alerts.ShopAlertObject),
            LeaderboardButton = MenuTemplate.Entry(grid, "leaderboard", Tone.Neutral),
        };
        // Five entries leave the last row of three short, so it is centred.
        grid.CentersLastRow = true;
        var booster = Kit.Body();
        var figures = Figures();
        // With Count 40 the ruler draws 41 ticks, from 0 to 40, and the five at 0, 10, 20, 30 and
        // 40 span its full width.
        var ruler = new Node().Width(64)
            .With(new ProgressGradations { GradationColor = Palette.Muted, Count = 40, Thickness = 4 });
        var window = Closable(Windows.Sheet("lbl_footer_menu",
            grid,
            Kit.Row(ruler, figures.Grow()).Spaced(Kit.Margin).Padded(Kit.Margin).On(Shapes.Row).Grow(),
            Kit.ListRow(200, Kit.Icon("misc/micromanager", 140).Add(alerts.RewardAlertObject), booster.Left().Grow())));
        return window.Root.With(alerts, menu, new BoosterDescriptionLabel { Text = booster });
    }

    public static Node Upgrades()
    {
        var cash = UpgradesTemplate.List(CurrencyType.CompanyCash);
        var quickBuy = Buttons.Text("btn_quick_buy", Tone.Cash);
        var research = Buttons.Price(Tone.Coins, "btn_research", "misc/coins").Named("ResearchQuickBuy");
        // The screen shares the list shown in the sheet, so its QuickBuy goes through that list's
        // entries and not through the two fixed rows built below.
        var screen = new UpgradeScreen { CashViews = cash };
        research.Price.Text = UpgradeScreen.QuickBuyPrice.ToString();
        // The checker looks for a Button on its own node, so it has to sit on the button itself.
        // It takes the same constant as the price label and the purchase, which keeps the three in
        // step.
        research.Button.With(new CoinCountChecker { RequiredCoins = UpgradeScreen.QuickBuyPrice });
        research.Button.SetListener(screen.ResearchQuickBuy);
        quickBuy.SetListener(screen.QuickBuy);
        var rows = Kit.Column(
            Row(0, UpgradeType.Profit, "older_upgrade_profit"), Row(1, UpgradeType.Time, "older_upgrade_speed"));
        return Closable(Windows.Sheet("lbl_upgrades", rows, cash, Kit.Row(quickBuy.Grow(), research.Grow()))).Root.With(screen);
    }

    public static Node WelcomeBack()
    {
        var parts = WelcomeBackParts.Build();
        // The view sits on an outer group and hides only Content inside it. If the view were on
        // Content, hiding the popup would also switch off the node that has to bring it back on
        // the next resume.
        return Kit.Group(parts.Root).Fill().With(new WelcomeBackView
        {
            Content = parts.Root,
            OfflineTimeTextView = parts.Time,
            OfflineBalanceTextView = parts.Earned,
            OfflineBalanceWordTextView = After(parts.Earned),
            DoubleBalanceTextView = parts.Doubled,
            DoubleBalanceWordTextView = After(parts.Doubled),
            ContinueButton = parts.Continue,
            WatchAdButton = parts.Watch,
            MinimumDisplayTime = 1800,
        });

        // Adds an empty label in the amount's style to the amount's parent, for the word that
        // WelcomeBackView splits off the price. It relies on the amount already having a parent;
        // without one the new label is returned but stays outside the tree.
        static Label After(Label amount)
        {
            var word = Kit.Label(amount.Style);
            amount.Node.Parent?.Add(word);
            return word;
        }
    }

    public static Node Help()
    {
        (string Name, string Picture)[] topics =
            [("rounds", WorldArt.Vehicle(0)), ("managers", "misc/managers"), ("investors", "misc/investors")];
        var scroll = Kit.ScrollList();
        // The positions match the three topics one for one, and each button passes its topic's
        // index to JumpTo, so a topic added above needs a position here too.
        var help = new HelpScreen { Scroll = scroll, ScrollPositions = [1, 0.5f, 0] };
        var sections = Kit.Row();
        foreach (var (index, (name, picture)) in topics.Index())
        {
            // One key serves both the button and the heading, and the body adds a suffix: "rounds"
            // gives older_help_rounds and older_help_rounds_text.
            var key = $"older_help_{name}";
            // The loop variable is new in each pass, so each handler keeps its own index.
            sections.Add(Buttons.Text(key, Tone.Neutral).Named($"HelpSection{index}").Grow().OnClick(() => help.JumpTo(index)));
            scroll.Content.Add(
                Kit.Column(Kit.Text(key, Fonts.Heading), Kit.Picture(picture).Height(340), Kit.Body($"{key}_text"))
                    .Spaced(Kit.Margin).Padded(48).On(Shapes.Row));
        }

        return Closable(Windows.Sheet("older_help", sections, scroll.Grow())).Root.With(help);
    }

    /// <summary>
    /// Closing destroys the root instead of hiding it, so showing the screen again takes a new
    /// build. The same window is returned so that calls can be chained.
    /// </summary>
    private static Window Closable(Window window)
    {
        window.Close.SetListener(window.Root.Destroy);
        return window;
    }

    private static ColumnLayout Figures()
    {
        // These two labels need names because each one both carries its view and is that view's
        // target. The multiplier views find the label on their own node, so theirs can be made
        // inline.
        var (cash, coins) = (Kit.Label(Fonts.AmountLarge), Kit.Label(Fonts.AmountLarge));
        return Kit.Column(
            Figure("misc/company_cash", cash.With(new BalanceView { NumberTextView = cash })),
            Figure("misc/coins", coins.With(new CoinView { CoinsTextView = coins })),
            Figure("misc/profit", Kit.Label(Fonts.AmountLarge).With(new ProfitMultipliersView())),
            Figure("misc/speed", Kit.Label(Fonts.AmountLarge).With(new SpeedMultipliersView()))).Aligned(Anchor.Center);

        static RowLayout Figure(string icon, Label label) => Kit.Amount(Kit.Icon(icon), label, 128);
    }

    private static Node Row(int generatorId, UpgradeType type, string nameKey)
    {
        var (icon, name, effect) = (Kit.Picture(), Kit.Label(Fonts.Subheading), Kit.Label(Fonts.Tag));
        var buy = Buttons.Price(Tone.Cash);
        // With a single name, UpgradeView shows it at level 0 and OverflowName from level 1 on.
        // The type decides which multiplier the row displays: "Profit x3" for a profit row, "Speed
        // x2" for a time row.
        var upgrade = new Upgrade
        {
            GeneratorIdToUpgrade = generatorId,
            UpgradeType = type,
            Cost = [500, 25_000],
            Names = [nameKey.GetLocalizedString()],
            OverflowName = "older_upgrade_more".GetLocalizedString(),
            ProfitMultiplier = 3,
            TimeMultiplier = 2,
        };
        var card = UpgradesTemplate.Row(icon, name, effect, buy).Fill();
        // The slide moves the card inside its group, and must be on the same node as UpgradeView,
        // which requires it there when a purchase is made.
        var slide = new SlideAndCollapse { Offset = 100, AnimTime = 0.3f, MoveTarget = card };
        // The node's name becomes part of the key under which UpgradeView saves the row's place,
        // so renaming it loses a saved place.
        return Kit.Group(card).Named(nameKey).Height(192).With(upgrade, slide, new UpgradeView
        {
            Upgrade = upgrade,
            Sprite = Kit.Sprite(WorldArt.Vehicle(generatorId)),
            Icon = icon,
            NameView = name,
            PriceView = buy.Price,
            UpgradeTextView = effect,
            BuyButton = buy.Button,
            DisabledTextColor = Palette.Mist,
        });
    }
}
