/*
 * Opens the bank screen from the footer, either to collect coins once it is at least half full or
 * to buy a level.
 */
namespace Kelm.Tools;

/// <summary>Empties the bank, and raises its level when asked to.</summary>
internal sealed class BankErrand(Seat seat) : IErrand
{
    private IBankService Bank => seat.Services.BankService;

    public bool Run()
    {
        if (Bank.CoinsAccumulatedCount < Bank.MaxCapacity / 2)
            return false;

        if (Open() is { } screen && seat.Click(screen.BankOpenedView.TakeButton))
            seat.WaitFor(() => screen.CloseButton.Interactable, 15);
        // True even if the screen or button could not be reached; only a bank under half full
        // gives false.
        return true;
    }

    public bool Raise() => Open() is { } screen
        && seat.Click(Bank.IsOpened ? screen.BankOpenedView.OpenNextLevelButton : screen.NoLevelView.OpenButton);

    private BankView? Open() => seat.OpenFromFooter<BankView>(footer => footer.BankButton);
}
