/*
 * Assembles the bottom bar: four entries with their badges, and the boost button in the middle.
 * The badge nodes are made first, because each is used twice: as a child of an icon, and as a
 * property of the component that switches it. Those components, MenuAlerts, FooterBadges and
 * MenuFooterView, go on the footer node last and run it from there.
 */
namespace Kelm.Game.MainScreen;

public static class FooterTemplate
{
    public const float Height = 184;

    public static Node Build()
    {
        var (bankCoins, bankFull, slots, runner) = (Kit.AlertDot("misc/coins"), Kit.AlertDot(), Kit.AlertDot(), Kit.AlertDot());
        var alerts = MenuTemplate.Alerts(scanSeconds: 3);
        var glitter = new Node("Glitter").Fill().With(new Particles
        {
            Sprite = Kit.Sprite("misc/sparkle"),
            PlayOnEnable = true,
            Rate = 2,
            Speed = (20, 50),
            Size = (20, 34),
        });
        // The glitter is a child of the coin badge, so it shows just while that badge is active,
        // whatever MenuFooterView sets on it.
        var bankIcon = Kit.Picture("misc/bank").Add(bankCoins.Add(glitter), bankFull);
        // Entries are 190 wide and 200 apart on each side. The inner ones, centred at -232 and
        // 232, end at -137 and 137, which leaves 274 in the middle for the boost button.
        var bank = Entry("bank", "lbl_footer_bank", bankIcon, -432);
        var games = Entry("mini_games", "lbl_footer_games", Kit.Picture("misc/games").Add(slots, runner), -232);
        var menuIcon = Kit.Picture("misc/menu")
            .Add(alerts.UpgradeAlertObject, alerts.ManagerAlertObject, alerts.InvestorAlertObject, alerts.RewardAlertObject);
        var menu = Entry("empire_button", "lbl_footer_menu", menuIcon, 232);
        var shop = Entry(null, "lbl_footer_shop", Kit.Picture("misc/shop").Add(alerts.ShopAlertObject), 432);

        // Starts at the parked position far below the canvas, since MenuFooterView begins as
        // hidden and brings the bar in itself.
        var footer = Kit.Solid(Palette.Chrome).Sized(Screen.Width, Height).Blocking().Node
            .CenteredAt(Anchor.Bottom, 0, MenuFooterView.Parked.Y)
            .Add(Kit.Solid(Palette.Ink).AlongTop(Shapes.OutlineWidth), bank, games, menu, shop)
            // Pinned to the top edge, which it rises above.
            .Add(X20BoostTemplate.Build().CenteredAt(Anchor.Top, 0, 28 - Height / 2));
        return footer.With(
            // Made again as the screen comes back from a minigame, it is there for the player's next press.
            new PressGuard { IsScreenPart = true },
            alerts,
            new FooterBadges
            {
                BankAlertObject = bankCoins,
                BankClosedAlert = bankFull,
                BankIcon = bankIcon,
                BankSimpleSprite = bankIcon.Sprite,
                BankFullSprite = Kit.Sprite("main/bank_full"),
                SlotsAlertObject = slots,
                SplitAlertObject = runner,
            },
            new MenuFooterView
            {
                BankButton = bank,
                BankAlertParticles = glitter,
                MiniGamesButton = games,
                EmpireButton = menu,
                ShopButton = shop,
            });
    }

    private static Button Entry(string? anchor, string key, Image icon, float x)
    {
        var caption = Kit.Text(key, Fonts.AmountSmall).AlongBottom(40, 8);
        var face = Kit.Group(icon.Sized(112).At(Anchor.Top, 0, -10), caption);
        var button = Buttons.Bare(face.Sized(190, 172).CenteredAt(Anchor.Center, x, -4));
        // An entry with an anchor is named after its icon key and can be pointed at by the
        // tutorial. The shop passes null and gets a plain name instead.
        return anchor is null ? button.Named("Shop") : button.Named(key).With(new TutorialPositionObject(anchor));
    }
}
