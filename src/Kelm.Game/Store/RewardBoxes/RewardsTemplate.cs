/*
 * Lays out the reward box window, with the stock above the opening stage. The collect button goes
 * to both views: LootboxOpenView decides when it appears, and RewardsView what it does.
 */
namespace Kelm.Game.Store;

public static class RewardsTemplate
{
    public static Node Build()
    {
        var count = Kit.Label(Fonts.Amount);
        var stock = Kit.Amount(Kit.Icon("misc/gift"), count.With(new RewardCount { Text = count }));
        var collect = Buttons.Text("box_continue", Tone.Confirm);
        var window = Windows.Popup("box_title", Kit.Row(Kit.Text("box_stock", Fonts.Subheading), stock).Height(72));
        return window.Root.With(new RewardsView
        {
            CloseButton = window.Close,
            ContinueButton = collect,
            LootboxOpenView = LootboxTemplate.AddTo(window.Body, window.Body, collect, isDailyBonus: false),
        });
    }
}
