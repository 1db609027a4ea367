/*
 * Builds the message box for the first sale: a dark shade over the window and a card with the
 * price and a button to start again. Build hands the pieces to InvestorConfirmMessageBox, which
 * fills in the price and runs the fades.
 */
namespace Kelm.Game.Investors;

public static class FirstSaleTemplate
{
    public static Node Build()
    {
        var price = Kit.Label(Fonts.AmountLarge);
        var close = Buttons.Text("btn_investor_start_again", Tone.Confirm);
        var title = Kit.Panel(Tone.Confirm.Raised, Kit.Text("lbl_investor_sold", Fonts.Title).Fill(new Insets(24, 8, 24, 16)));

        // No kit window here, because the view plays its own entrance.
        var box = Kit.Column(
                Kit.Group(Kit.Glow(440), Kit.Picture("misc/investors_group").AlongBottom(320)).Height(380),
                Kit.Amount(Kit.Icon("misc/securities"), price, 120),
                Kit.Body("lbl_investor_sold_text"),
                close,
                title.CenteredAt(Anchor.Top).Sized(620, 124).Floating())
            .Spaced(Kit.Margin).Padded(new Insets(48, 104, 48, 48)).Hugging().On(Shapes.Card).Width(900);
        // Kept apart from the card so that the view can fade the two in turn, the shade by its
        // colour and the card by its CanvasGroup.
        var shade = new Node("Backdrop") { CoversWindow = true }.Blocking().Attach(new Image { Shape = Shape.Solid });
        return Kit.Group(shade.Tinted(Palette.Well), box).Fill().With(new InvestorConfirmMessageBox
        {
            CloseButton = close,
            Background = box.Node.Attach(new CanvasGroup()),
            Panel = shade,
            PriceText = price,
        });
    }
}
