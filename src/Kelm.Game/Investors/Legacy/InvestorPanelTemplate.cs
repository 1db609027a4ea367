/*
 * Builds the node tree of the older investor panel and hands its parts to an InvestorView, which
 * does all the later work. Build makes the labels and buttons first, because each is used twice:
 * once in the popup's layout and once as a property of the view. The texts and sprites that depend
 * on the player's state are left empty here and filled by the view's Refresh.
 */
namespace Kelm.Game.Investors;

public static class InvestorPanelTemplate
{
    public static Node Build()
    {
        var (current, all, target) = (Kit.Label(Fonts.Amount), Kit.Label(Fonts.Amount), Kit.Label(Fonts.Amount));
        var (nextClaim, remaining) = (Kit.Text("lbl_investor_cooldown", Fonts.Caption), Kit.Label(Fonts.Caption));
        var status = Kit.Body("lbl_investor_locked_view");
        // Starts without a sprite, as the view swaps between ActiveSprite and NoActiveSprite on
        // each refresh.
        var mark = Kit.Icon(null);
        var claim = Buttons.Of(Tone.Confirm, mark, Kit.Text("btn_investor_claim", Fonts.Button));
        var claimAd = Buttons.Video("btn_investor_claim");
        var withCoins = Buttons.Text("btn_investor_with_coins", Tone.Coins, "misc/coins");
        var dismiss = Buttons.Text("btn_ok", Tone.Neutral);
        // Hidden at first; BuyWithCoins shows it and the dismiss button hides it again.
        var confirm = Kit.Column(Kit.Body("lbl_investor_coins_soon"), dismiss).Padded(Kit.Margin).On(Shapes.Tray).Inactive();
        var popup = Windows.Popup("lbl_investors_title",
            Kit.Picture("misc/investors_group").Height(280),
            Figure("lbl_investor_owned", current), Figure("lbl_investor_worth", all), Figure("lbl_investor_on_offer", target),
            nextClaim, remaining, status, Kit.Row(claim.Grow(), claimAd.Grow(), withCoins.Grow()), confirm);

        return popup.Root.With(new InvestorView
        {
            CurrentInvestorsText = current,
            AllInvestors = all,
            TargetInvestorsText = target,
            NextCliamTime = nextClaim,
            RemainingTime = remaining,
            StatusText = status,
            ClaimButton = claim,
            ClaimButtonAd = claimAd,
            ButtonImage = mark,
            ActiveSprite = Kit.Sprite("misc/securities"),
            NoActiveSprite = Kit.Sprite("misc/lock"),
            ConfirmPanel = confirm.Node,
            CoinsButton = withCoins,
            DismissButton = dismiss,
            CloseButton = popup.Close,
        });
    }

    /// <summary>
    /// The caption takes the spare width while the figure keeps 360, so the three figures line up
    /// under each other.
    /// </summary>
    private static RowLayout Figure(string key, Label figure) =>
        Kit.Row(Kit.Text(key, Fonts.Subheading).Left().Grow(), Kit.Amount(Kit.Icon("misc/securities"), figure).Width(360));
}
