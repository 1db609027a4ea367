/*
 * Fills the full-bank popup and sends the player on to the bank. Setup writes the hours since the
 * last collection, and OnStart writes the coin count and wires both buttons.
 */
namespace Kelm.Game.Investors;

/// <summary>Tells the player that the bank has no room for the coins it makes.</summary>
public sealed class BankNotify : TypedViewWithCloseButton
{
    public required Button GetCoins { get; init; }
    public required Label CoinCount { get; init; }
    public required Label TimeText { get; init; }

    public override ViewType Type => ViewType.BankNotify;
    public override bool IsModal => false;
    public override int ViewDepth => 1000;

    public override void Setup(ViewData? data)
    {
        base.Setup(data);
        // Only whole hours count: 5400 seconds give 1, and anything under 3600 gives 0.
        var hours = (int)(Services.BankService.TimerFromLastCollect / TimeSpan.SecondsPerHour);
        TimeText.Text = "lbl_bank_full_2".GetLocalizedString().Format(hours);
    }

    protected override void OnStart()
    {
        CoinCount.Text = Services.BankService.CoinsAccumulatedCount.ToString();
        CloseButton.SetListener(Close);
        GetCoins.SetListener(() =>
        {
            // Blocks a second press while the popup is closing.
            GetCoins.Interactable = false;
            ViewService.Show(ViewType.BankView);
            Close();
        });
    }
}
