/*
 * Lays out the rating popup and hands its close, support and rate buttons to a RateAppView, which
 * gives them their actions. The coin label reads RateService.RewardCoins, so the promised amount
 * matches the one that is paid.
 */
namespace Kelm.Game.Store;

public static class RateAppTemplate
{
    public static Node Build()
    {
        var rate = Buttons.Text("rate_button", Tone.Confirm, "misc/star");
        var support = Buttons.Text("rate_support", Tone.Neutral);
        var reward = Kit.Amount(Kit.Icon("misc/coins"), Kit.Label(Fonts.AmountLarge, $"+{RateService.RewardCoins}"), 96);
        var window = Windows.Popup(
            "rate_title",
            StoreKit.Showcase(340, Kit.Picture("store/rating").Fill(24)),
            Kit.Body("rate_pitch"),
            Kit.Row(reward).Height(96),
            Kit.Row(support.Grow(2), rate.Grow(3)).Height(Buttons.Height));
        return window.Root.With(new RateAppView { CloseButton = window.Close, SupportButton = support, RateButton = rate });
    }
}
