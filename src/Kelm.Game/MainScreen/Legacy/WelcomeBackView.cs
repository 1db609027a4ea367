/*
 * Shows what was earned during an absence, with the doubled amount beside it, and offers an ad for
 * more. Show runs at start and on each Resume event: it hides the content, waits for the
 * generation service to resume, and reveals the content only after a long enough absence. Continue
 * hides it again, and so does a watched ad once its reward is added.
 */
namespace Kelm.Game.MainScreen;

/// <summary>The older welcome-back popup. Beside <see cref="BackToGameView"/> it would pay for an absence twice.</summary>
public sealed class WelcomeBackView : GameBehaviour
{
    public required Label OfflineTimeTextView { get; init; }
    public required Label OfflineBalanceTextView { get; init; }
    public required Label OfflineBalanceWordTextView { get; init; }
    public required Label DoubleBalanceTextView { get; init; }
    public required Label DoubleBalanceWordTextView { get; init; }
    public required Node Content { get; init; }
    public required Button ContinueButton { get; init; }
    public required Button WatchAdButton { get; init; }
    public required float MinimumDisplayTime { get; init; }

    public void Continue() => Content.SetActive(false);

    public void WatchAd()
    {
        // The amount is fixed when the button is pressed, so a total that changes while the ad
        // plays does not alter the reward.
        var offlineBalanceForAD = GenerationService.TotalOfflineBalance;
        Services.AdService.WatchAd(BackToGameView.Placement, () =>
        {
            Player.AddGenerationCompanyCash(offlineBalanceForAD);
            Log.Info($"AddBalance from SimpleGeneratorView::WatchAd::BalanceManager.AdManager.WatchAd -> {offlineBalanceForAD}");
            Continue();
            FacebookEventUtils.LogADEvent(BackToGameView.Placement);
        });
    }

    protected override void OnEnable() => Listen(GameEvents.Resume, () =>
    {
        // An earlier Show may still be waiting; without this stop, two of them could run side by
        // side.
        StopAllRoutines();
        StartRoutine(Show());
        Log.Info("ON RESUME ====!!!====".Colored(ConsoleTextColor.Navy));
    });

    protected override void OnStart()
    {
        ContinueButton.SetListener(Continue);
        WatchAdButton.SetListener(WatchAd);
        StartRoutine(Show());
    }

    private IEnumerable<Wait> Show()
    {
        Content.SetActive(false);
        yield return Wait.Until(() => GenerationService.IsResumed);
        // The interval is read only after the wait above. With a minimum of 1800, an interval of
        // 1799 leaves the popup hidden and 1800 shows it.
        if (Services.SleepService.SleepInterval < MinimumDisplayTime)
            yield break;

        Content.SetActive(true);
        ShowAmount(GenerationService.TotalOfflineBalance, OfflineBalanceTextView, OfflineBalanceWordTextView);
        ShowAmount(GenerationService.TotalOfflineBalance * 2, DoubleBalanceTextView, DoubleBalanceWordTextView);
        OfflineTimeTextView.Text = ClockText.Of(Services.SleepService.SleepInterval);
    }

    private void ShowAmount(double amount, Label value, Label word)
    {
        // The first part is the figure and the second, if there is one, the word after it. Without
        // a second part the word label is set to null, which drops a word left from an earlier
        // showing.
        var parts = Services.Currency.CreatePriceStringSeparated(amount);
        (value.Text, word.Text) = (parts[0], parts.ElementAtOrDefault(1));
    }
}
