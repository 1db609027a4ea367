/*
 * Shows the first level's rate and price while the bank is closed, and buys that level on a press.
 * Setup reads the level data and wires the button; Open plays the effects around the purchase.
 */
namespace Kelm.Game.Investors;

/// <summary>The offer to open the bank.</summary>
public sealed class BankNoLevelView : GameBehaviour
{
    public required Label CountText { get; init; }
    public required Label TimeText { get; init; }
    public required Button OpenButton { get; init; }
    public required Label OpenButtonText { get; init; }

    /// <summary>Stands outside this panel, which the opening hides.</summary>
    public required Particles OpenParticles { get; init; }

    public void Setup(BankView screen)
    {
        var level = ResourceService.BankLevelRepository.GetBankLevelData(1)
            ?? throw new InvalidOperationException("The bank has no first level.");
        // At most one doubling: 2.5 coins in 3600 seconds shows as 5 in 2 hours.
        var rate = ProfitInterval.Doubled(level.Profit, (int)level.ProfitInterval, doublings: 1);
        CountText.Text = rate.Profit.ToString();
        TimeText.Text = rate.IntervalText;
        OpenButtonText.Text = level.LevelPriceCoins.ToString();
        OpenButton.SetListener(() =>
        {
            // Runs on the screen because OpenBank makes the screen hide this panel while the
            // routine still has to put the particles away.
            if (screen.CheckCoins(level.LevelPriceCoins))
                screen.StartRoutine(Open());
        });
    }

    private IEnumerable<Wait> Open()
    {
        OpenButton.Interactable = false;
        OpenParticles.Activate().Play();
        Services.BankService.OpenBank();
        Sounds.PlayOneShot(SoundName.Poof);
        yield return Wait.Seconds(0.7f);
        OpenParticles.Deactivate();
        OpenButton.Interactable = true;
    }
}
