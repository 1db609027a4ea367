/*
 * Builds the full-bank popup: the same labels and button are laid out in the window and handed to
 * BankNotify, which fills in the texts and wires the button.
 */
namespace Kelm.Game.Investors;

public static class BankFullTemplate
{
    public static Node Build()
    {
        var count = Kit.Label(Fonts.AmountLarge);
        var message = Kit.Body();
        var collect = Buttons.Text("btn_bank_go", Tone.Confirm);
        var popup = Windows.Popup("lbl_bank_full",
            Kit.Picture("investors/vault").Height(380), Kit.Amount(Kit.Icon("misc/coins"), count, 112), message, collect);
        return popup.Root.With(
            new BankNotify { CloseButton = popup.Close, GetCoins = collect, CoinCount = count, TimeText = message });
    }
}
