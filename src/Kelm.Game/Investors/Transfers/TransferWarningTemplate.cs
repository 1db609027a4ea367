/*
 * Builds the popup for a failed unofficial transfer and binds it to a TransferWarningView; the
 * popup is made without its own close control, so the OK button serves as CloseButton.
 */
namespace Kelm.Game.Investors;

public static class TransferWarningTemplate
{
    public static Node Build()
    {
        var cost = Kit.Label(Fonts.AmountLarge);
        var close = Buttons.Text("btn_ok", Tone.Neutral);
        var popup = Windows.Popup("lbl_transfer_caught",
                Kit.Picture("investors/siren").Height(280),
                Kit.Body("lbl_transfer_caught_text"),
                Kit.Amount(Kit.Icon("misc/company_cash"), cost, 112),
                close)
            .Toned(Tone.Alert).WithoutClose();
        return popup.Root.With(
            new TransferWarningView { CostText = cost, CloseButton = close, BackgroundTransform = popup.Card });
    }
}
