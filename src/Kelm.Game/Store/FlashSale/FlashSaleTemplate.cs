/*
 * Builds the flash sale popup and connects it to the two behaviours that run the sale. Furnish
 * adds the FlashSaleScreen to the scene's windows and hands the header button to the
 * FlashSaleManager, which decides when it is visible. The labels stay empty until the screen
 * presents a sale.
 */
namespace Kelm.Game.Store;

public static class FlashSaleTemplate
{
    /// <summary>Adds the sale's popup and its manager to the scene, and returns the button that opens it.</summary>
    public static Node Furnish(GameScene scene)
    {
        var screen = BuildScreen();
        var caption = Kit.Text("flash_button", Fonts.ButtonSmall);
        // The press goes straight to Show, which does nothing when there is no current sale.
        var button = StoreKit.HeaderButton("flash_sale", Tone.Alert, Kit.Icon("store/flash", 72), caption).OnClick(screen.Show);
        scene.Windows.Add(screen);
        // The button starts inactive and appears when the manager's check finds a sale to offer.
        scene.AddSystem("FlashSaleManager", new FlashSaleManager { FlashSaleButton = button.Node.Inactive() });
        return button.Node;
    }

    private static FlashSaleScreen BuildScreen()
    {
        var coins = Kit.Label(Fonts.Button);
        var reward = Kit.Label(Fonts.Button);
        var picture = Kit.Picture();
        var saving = Kit.Label(Fonts.Button);
        var description = Kit.Body().Height(104);
        var time = Kit.Label(Fonts.Amount.In(Palette.Gold));
        var price = Kit.Label(Fonts.Title);
        // The price label is the button's content, so the screen changes the caption by setting
        // PriceText.
        var buy = Buttons.Of(Tone.Confirm, price).Named("flash_buy").Height(136);
        var decline = Buttons.Bare(Kit.Text("flash_decline", Fonts.Caption).Height(72));
        var goods = Kit.Row(Good(Kit.Picture("store/coins_2"), coins), Kit.Icon("misc/but_plus", 72), Good(picture, reward));
        var window = Windows.Popup(
            "flash_title",
            StoreKit.Showcase(
                520,
                goods.Fill(new Insets(24, 110, 24, 16)),
                Kit.Panel(Tone.Alert.Flat, saving.Fill()).Sized(300, 76).At(Anchor.Top, 0, -24).With(new Pulse())),
            description,
            Kit.Row(Kit.Text("flash_ends", Fonts.Subheading), Kit.Amount(Kit.Icon("misc/clock"), time)).Height(72),
            Kit.Column(buy, decline).Spaced(8)).Toned(Tone.Confirm);
        // Attach hands back the screen itself, whose methods the three buttons below need.
        var screen = window.AsSceneWindow("FlashSaleScreen").Attach(new FlashSaleScreen
        {
            ExpirationText = time,
            CoinText = coins,
            PriceText = price,
            SaveText = saving,
            RewardText = reward,
            DescriptionText = description,
            RewardImage = picture,
        });
        // Closing has to go through the screen: merely hiding the node would leave ActiveOnScreen
        // set, and the manager would keep the button hidden until the sale expired.
        window.Close.OnClick(screen.Close);
        buy.OnClick(screen.Buy);
        decline.OnClick(screen.NotInterested);
        return screen;
    }

    /// <summary>
    /// The caption has a fixed height and may wrap, so both goods keep their pictures the same size
    /// whatever the text length.
    /// </summary>
    private static Node Good(Image picture, Label caption) =>
        Kit.Column(picture.Grow(), caption.Wrapping().Height(116)).Grow().Node;
}
