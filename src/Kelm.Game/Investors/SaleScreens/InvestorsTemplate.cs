/*
 * Builds the node tree of the investors screen and binds its controls to an InvestorsView. Build
 * gets the two alternative panels from Available and NotAvailable and stacks them in one group,
 * where both fill the same space. Both start inactive, so neither shows until
 * InvestorsView.ChoosePanel switches one of them on. The two helpers return view components with
 * their labels and buttons already bound, and Build passes these on with the sheet's close button
 * and the history button.
 */
namespace Kelm.Game.Investors;

public static class InvestorsTemplate
{
    public static Node Build()
    {
        var available = Available();
        var notAvailable = NotAvailable();
        var history = Buttons.Text("btn_investor_history", Tone.Neutral, "misc/report");
        var bonus = Kit.Label(Fonts.AmountSmall).With(new InvestorLabelUpdater());
        // The 356-high picture stands on the bottom of a 380-high panel, which leaves 24 of the
        // backing showing above it.
        var sheet = Windows.Sheet("lbl_investors_title",
            Kit.Panel(Shapes.Backing, Kit.Picture("misc/investors_group").AlongBottom(356)).Height(380),
            Kit.Row(
                Term("misc/securities", "lbl_investor_gives", Tone.Confirm),
                Term("misc/company_cash", "lbl_investor_resets", Tone.Alert)).Height(290),
            Kit.Amount(Kit.Icon("misc/profit"), bonus, 80),
            Kit.Group(available.Fill().Inactive(), notAvailable.Fill().Inactive()).Grow(),
            history);
        return sheet.Root.With(new InvestorsView
        {
            CloseButton = sheet.Close,
            HistoryButton = history,
            InvestorsAvailableView = available,
            InvestorsNotAvailableView = notAvailable,
        });
    }

    /// <summary>
    /// One key serves two texts: lbl_investor_gives is the heading and lbl_investor_gives_text the
    /// explanation under it, so a new term needs both entries.
    /// </summary>
    private static Node Term(string icon, string key, Tone tone) =>
        Kit.Column(
            Kit.Row(Kit.Icon(icon), Kit.Text(key, Fonts.Heading.In(tone.Lip))).Height(64),
            Kit.Text($"{key}_text", Fonts.Caption.In(Palette.Ink)).Wrapping().Grow())
        .Spaced(8).Padded(Kit.Margin).On(Shapes.Row).Grow().Node;

    private static InvestorsAvailableView Available()
    {
        var count = Kit.Label(Fonts.Hero);
        var sell = Buttons.Price(Tone.Confirm, "btn_investor_sell", "misc/securities");
        var sellAd = Buttons.Price(Tone.Neutral, "btn_investor_sell_x2", "misc/video");
        var timer = Kit.Label(Fonts.AmountSmall);
        // The caption and the timer share a row that starts hidden; the view receives the row as
        // AllowSellTimerParent, so switching that one node shows or hides both.
        var cooldown = Kit.Row(Kit.Text("lbl_investor_cooldown", Fonts.Note), timer).Height(48).Inactive();
        var offer = Kit.Column(
                Kit.Text("lbl_investor_offer", Fonts.Amount),
                Kit.Row(Kit.Icon("misc/securities", 140), count).Height(150),
                cooldown)
            .Aligned(Anchor.Center).Padded(Kit.Margin).On(Shapes.DarkCard).Grow();
        // Attach hands back the component, while With, used in Build, hands back what it was
        // called on; that is why this can be returned as the view itself.
        return Kit.Column(offer, Kit.Row(sell.Large().Grow(), sellAd.Large().Grow()).Height(160)).Spaced(Kit.Margin).Node
            .Attach(new InvestorsAvailableView
            {
                SecuritiesCountText = count,
                SellButton = sell.Button,
                SellButtonText = sell.Price,
                SellAdButton = sellAd.Button,
                SellAdButtonText = sellAd.Price,
                AllowSellTimerParent = cooldown.Node,
                CooldownTimerText = timer,
            });
    }

    private static InvestorsNotAvailableView NotAvailable()
    {
        var description = Kit.Body();
        var required = Kit.Label(Fonts.AmountLarge);
        var raise = Buttons.Text("btn_investor_raise_status", Tone.Confirm, "misc/crown");
        // The whole line is handed over as TryReachCashContent, so hiding that node takes the
        // caption, the icon and the required sum with it.
        var reach = Kit.Row(Kit.Text("lbl_investor_earn_more", Fonts.AmountSmall), Kit.Icon("misc/company_cash", 88), required)
            .On(Shapes.Well).Height(128);
        return Kit.Column(Kit.Icon("misc/lock", 128), description, reach, raise)
            .Spaced(Kit.Margin).Aligned(Anchor.Center).Padded(40).On(Shapes.Tray).Node
            .Attach(new InvestorsNotAvailableView
            {
                DescriptionText = description,
                RaiseStatusButton = raise,
                RequiredCashText = required,
                TryReachCashContent = reach.Node,
            });
    }
}
