/*
 * Builds the popup shown when coins run short and attaches its CoinRequiredView. The amount label
 * is left empty here, since the cost is known only when the view's Setup receives it.
 */
namespace Kelm.Game.Store;

public static class CoinRequiredTemplate
{
    public static Node Build()
    {
        var count = Kit.Label(Fonts.AmountLarge);
        var buy = Buttons.Text("coins_needed_buy", Tone.Confirm, "misc/shop");
        var window = Windows.Popup(
            "coins_needed_title",
            StoreKit.Showcase(340, Kit.Picture("store/coins_3").Fill(30)),
            Kit.Row(Kit.Text("coins_needed_cost", Fonts.Heading), Kit.Amount(Kit.Icon("misc/coins"), count, 96)).Height(96),
            Kit.Text("coins_needed_hint", Fonts.Caption),
            buy);
        // The view must get the same label and buttons that were placed in the window, or its text
        // and listeners would act on widgets nobody sees.
        return window.Root.With(new CoinRequiredView { CloseButton = window.Close, BuyCoinsButton = buy, CoinCountText = count });
    }
}
