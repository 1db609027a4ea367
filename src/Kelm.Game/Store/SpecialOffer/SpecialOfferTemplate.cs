/*
 * Builds the node trees of the offer's main-screen button and of its popup, and attaches the
 * behaviours that drive them. Build makes the labels, pictures and animators first and hands the
 * same instances to SpecialOfferView, which writes the amounts, price and countdown during its
 * Setup. Each reward row comes from Prize, whose picture is also the starting point of that
 * reward's flight.
 */
namespace Kelm.Game.Store;

public static class SpecialOfferTemplate
{
    public static Node BuildButton()
    {
        var icon = Kit.Icon(null, 68);
        var time = Kit.Label(Fonts.ButtonSmall);
        var button = StoreKit.HeaderButton("special_offer", Tone.Confirm, icon, time);
        // The node starts inactive, so SpecialOfferButton's OnEnable first runs when something
        // activates it.
        return button.Node.Inactive().With(new SpecialOfferButton { Button = button, ExpireText = time, IconImage = icon });
    }

    public static Node Build()
    {
        // The position in WorldArt.Worlds becomes the key that ShowPlanet compares with the planet
        // id, so the order of that list must follow the ids.
        var skins = WorldArt.Worlds.Select((world, id) => new SwitchContent(id, Skin(world))).ToList();
        var welcome = Kit.Label(Fonts.Title);
        var twinkle = StoreKit.Twinkle(6);
        var banner = Kit.Framed([.. skins.Select(skin => skin.Content), twinkle, welcome.AlongTop(96, 16, 24)]).Height(400);

        var playerCash = new Prize("store/wallet_1", "store_section_PlayerCash");
        var companyCash = new Prize("store/cash_1", "store_section_CompanyCash");
        var coins = new Prize("store/coins_3", "offer_coins_name");
        // Set here because the view is given no label for the coins note, unlike those of the two
        // cash rows.
        coins.Note.Text = "offer_coins_note".GetLocalizedString();
        var expire = Kit.Label(Fonts.Subheading);
        var price = Kit.Label(Fonts.Title);
        var buy = Buttons.Of(Tone.Confirm, price).Named("offer_buy").Height(136);
        var window = Windows.Popup(
            "offer_title",
            banner,
            Kit.Column(playerCash.Row, companyCash.Row, coins.Row),
            expire.Height(56),
            buy).Toned(Tone.Confirm);

        return window.Root.With(new SpecialOfferView
        {
            CloseButton = window.Close,
            PlayerCashRewardCountText = playerCash.Amount,
            PlayerCashMaxBalanceText = playerCash.Note,
            CompanyCashRewardText = companyCash.Amount,
            CompanyCashMaxBalanceText = companyCash.Note,
            CoinsRewardText = coins.Amount,
            ExpireText = expire,
            BuyButton = buy,
            PriceText = price,
            WelcomText = welcome,
            Skins = skins,
            PlusAnimators = [playerCash.Plus, companyCash.Plus, coins.Plus],
            Particles = twinkle.Node,
            Flights =
            [
                new(FlyingIcon("misc/player_cash"), playerCash.Picture.Node, Balance(window, 270, 146), -400, 0),
                new(FlyingIcon("misc/company_cash"), companyCash.Picture.Node, Balance(window, -280, 60), 0, 400),
                new(FlyingIcon("misc/coins"), coins.Picture.Node, Balance(window, -290, 146), -200, 200),
            ],
        });
    }

    /// <summary>
    /// Inactive until ShowPlanet picks the one skin that matches the planet.
    /// </summary>
    private static Node Skin(string world) => Kit.Group(
        Kit.Picture($"{world}/loading", ImageFit.Cover).Fill(),
        Kit.Picture($"{world}/vehicle_2_enhanced").Sized(480, 272).At(Anchor.Bottom, 0, 8)).Fill().Inactive();

    /// <summary>
    /// Passes a factory instead of a finished node, since a flight launches five icons and destroys
    /// each one on landing.
    /// </summary>
    private static Template FlyingIcon(string sprite) => new("FlyingIcon", () => Kit.Icon(sprite, 56).Node);

    // Where the currency bar shows that balance.
    private static Node Balance(Window window, float x, float fromTop)
    {
        // Callers give a positive distance down from the top, which is negated for the position:
        // 146 becomes -146. The node has no picture; RewardFlight only reads its world position,
        // so it must be part of the window's tree.
        var point = new Node("Balance").CenteredAt(Anchor.Top, x, -fromTop);
        window.Root.Add(point);
        return point;
    }

    private sealed class Prize
    {
        public Prize(string sprite, string nameKey)
        {
            Picture = Kit.Picture(sprite).Sized(170, 142);
            var plus = Kit.Icon("misc/but_plus").Node;
            // As t goes from 0 to 1 the scale rises from 1 to 1.4 at the midpoint and returns to
            // 1, so the sign ends each pulse at its normal size.
            Plus = plus.Attach(new Animator().Once("scale", 0.3f, t => plus.Scale = new(1 + 0.4f * MathF.Sin(t * MathF.PI))));
            var lines = Kit.Lines(Kit.Text(nameKey, Fonts.Note).Left(), Amount, Note).Spaced(0);
            Row = Kit.Row(plus, Picture, lines).Spaced(Kit.Margin).Padded(new Insets(32, 0))
                .On(Shapes.Well with { Fill = Palette.Chrome }).Height(192).Node;
        }

        public Node Row { get; }
        public Image Picture { get; }
        public Animator Plus { get; }
        /// <summary>
        /// Amount and Note are set by initializers, which run before the constructor body, so the
        /// constructor can already place them in the row.
        /// </summary>
        public Label Amount { get; } = Kit.Label(Fonts.AmountLarge).Left();
        public Label Note { get; } = Kit.Label(Fonts.Note).Left();
    }
}
