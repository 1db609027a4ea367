namespace Kelm.Game.Minigames;

/// <summary>The result of a run. OK pays it and leaves the runner.</summary>
public sealed class LaneRunnerCompletedView : GameBehaviour
{
    private bool isClosing;
    private (double Cash, int Coins) unpaid;

    public required Image BackgroundImage { get; init; }
    public required Label TitleText { get; init; }
    public required Node ContentParent { get; init; }

    /// <summary>The trophy, for a run that brought something home.</summary>
    public required Node PrizePicture { get; init; }

    /// <summary>An empty crate, for a run that brought nothing.</summary>
    public required Node EmptyPicture { get; init; }

    /// <summary>Says why there is no haul.</summary>
    public required Label FailText { get; init; }
    public required Label CashText { get; init; }
    public required Label CoinText { get; init; }
    public required CanvasGroup CanvasGroup { get; init; }
    public required Button OkButton { get; init; }

    public void Setup(double cashCount, int coinCount, bool success)
    {
        CanvasGroup.TweenAlpha(0, 1, 0.3f, EaseType.Linear);
        CashText.Text = AmountText.Of(cashCount);
        CoinText.Text = $"{coinCount}";

        // A crash pays like cashing out, so a haul of nothing must not look like a win.
        var hasHaul = success && (cashCount > 0 || coinCount > 0);
        TitleText.SetStringForKey(hasHaul ? "runner_result" : "runner_result_empty");
        ContentParent.SetActive(hasHaul);
        PrizePicture.SetActive(hasHaul);
        EmptyPicture.SetActive(!hasHaul);
        FailText.Node.SetActive(!hasHaul);
        FailText.SetStringForKey(success ? "runner_empty" : "runner_failed");
        unpaid = success ? (cashCount, coinCount) : default;
        OkButton.SetListener(Close);
    }

    // Closing the window in place of this card must not cost the winnings.
    protected override void OnQuit() => Pay();

    private void Close()
    {
        // The scene takes a few frames to unload, and OK stays under the pointer meanwhile.
        if (isClosing)
            return;

        isClosing = true;
        BackgroundImage.Node.SetActive(false);
        if (GameServices.InstanceOrNull is null)
            return;

        Sounds.PlayOneShot(SoundName.Click);
        Pay();
        SceneLoader.UnloadAsync(SceneIndex.Runner);
    }

    private void Pay()
    {
        if (unpaid == default || GameServices.InstanceOrNull is null)
            return;

        Player.AddGenerationCompanyCash(unpaid.Cash);
        if (unpaid.Coins > 0)
            Player.AddCoins(unpaid.Coins);
        unpaid = default;
        Services.SaveService.SaveAll();
    }
}
