/*
 * Builds the invitation popup and the separate toast that announces a paid reward. Both leave
 * their amounts blank: WQZADView writes the two offers when it starts, and a reward's amount is
 * written through WQZRewardView.Coin.
 */
namespace Kelm.Game.Store;

public static class WQZADTemplate
{
    public static Node Build()
    {
        var small = Kit.Label(Fonts.AmountLarge);
        var big = Kit.Label(Fonts.AmountLarge);
        var install = Buttons.Text("sibling_install", Tone.Confirm);
        var window = Windows.Popup(
            "sibling_title",
            Kit.Picture("store/harbour").Height(428),
            Kit.Body("sibling_pitch"),
            Kit.Row(Reward(small, "sibling_small"), Reward(big, "sibling_big")).Height(160),
            install,
            Kit.Text("sibling_note", Fonts.Caption));
        // Hands over the same labels and button placed in the window above; small must go to
        // LowReward and big to BigReward, or the amounts would stand over the wrong conditions.
        return window.Root.With(new WQZADView
        {
            CloseButton = window.Close,
            IntallButton = install,
            LowReward = small,
            BigReward = big,
        });
    }

    /// <summary>
    /// Carries its own Canvas so that it sorts on the toast layer, apart from the window order.
    /// </summary>
    public static Node BuildReward()
    {
        var coins = Kit.Label(Fonts.AmountLarge.In(Palette.Gold));
        var amount = Kit.Row(coins, Kit.Icon("misc/coins")).Aligned(Anchor.Left).Height(80);
        return Kit.Toast(Kit.Picture("store/coins_2"), Kit.Text("sibling_thanks", Fonts.AmountSmall).Left(), amount)
            .With(new Canvas { SortOrder = Layers.Toasts }, new WQZRewardView { Coin = coins });
    }

    private static Node Reward(Label amount, string whenKey) =>
        Kit.Column(Kit.Row(Kit.Icon("misc/coins"), amount).Height(80), Kit.Text(whenKey, Fonts.Note))
            .Spaced(0).Aligned(Anchor.Center).On(Shapes.Well).Grow().Node;
}
