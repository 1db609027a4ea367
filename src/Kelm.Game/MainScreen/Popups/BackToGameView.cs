namespace Kelm.Game.MainScreen;

/// <summary>Shows what was earned while away, and offers the same again for a video.</summary>
public sealed class BackToGameView : TypedView
{
    public const string Placement = "WellcomeBack";

    public required Label OfflineTimeText { get; init; }
    public required Label OfflineBalanceText { get; init; }
    public required Label DoubleBalanceText { get; init; }
    public required Button ContinueButton { get; init; }
    public required Button WatchAdButton { get; init; }

    public override ViewType Type => ViewType.BackToGameView;
    public override bool IsModal => true;
    public override int ViewDepth => 90;

    // Taking the cash without the video is the answer that asks nothing of the player.
    public override Button BackButton => ContinueButton;

    public override void Setup(ViewData? data)
    {
        base.Setup(data);
        if (data?.UserData is not BackToGameData away)
            throw new ArgumentException("UserData");

        OfflineBalanceText.Text = KelmUtils.GetStandardCurrencyString(away.Cash);
        DoubleBalanceText.Text = KelmUtils.GetStandardCurrencyString(away.Cash * 2);
        OfflineTimeText.Text = ClockText.Of(away.Interval);
        ContinueButton.OnClick(Close);
        WatchAdButton.SetListener(() =>
        {
            Close();
            Services.AdService.WatchAd(Placement, () =>
            {
                Player.AddGenerationCompanyCash(away.Cash);
                FacebookEventUtils.LogADEvent(Placement);
            });
        });
    }

    // The popup lingers while it fades, and a second press must not offer the cash again.
    private void Close()
    {
        ContinueButton.RemoveAllListeners();
        WatchAdButton.RemoveAllListeners();
        ViewService.Remove(Type, KelmUISettings.ViewCloseDelay);
    }
}
