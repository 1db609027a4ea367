/*
 * Shows how many securities a sale would bring and sells them once, or twice over after a video. A
 * timer started in OnEnable and driven by OnUpdate keeps the amounts, the buttons and the cooldown
 * current through Refresh. Both ways of selling go through the investor service and then remove
 * the investors screen.
 */
namespace Kelm.Game.Investors;

/// <summary>The investors' offer, plain or doubled by a video.</summary>
public sealed class InvestorsAvailableView : GameBehaviour
{
    private const int FramesAfterVideo = 4;

    private readonly UpdateTimer timer = new();

    public required Label SecuritiesCountText { get; init; }
    public required Button SellButton { get; init; }
    public required Label SellButtonText { get; init; }
    public required Button SellAdButton { get; init; }
    public required Label SellAdButtonText { get; init; }
    public required Node AllowSellTimerParent { get; init; }
    public required Label CooldownTimerText { get; init; }

    private IInvestorService Investors => Services.InvestorService;

    protected override void OnEnable()
    {
        SellButton.SetListener(Sell);
        SellAdButton.SetListener(SellForVideo);
        timer.Setup(1, _ => Refresh(), invokeImmediatly: true);
    }

    protected override void OnUpdate() => timer.Update();

    private void Refresh()
    {
        var securities = Investors.GetSecuritiesCountFromInvestors();
        SecuritiesCountText.Text = SellButtonText.Text = AmountText.Of(securities);
        SellAdButtonText.Text = AmountText.Of(2 * securities);

        var states = Investors.SellState;
        // This is the guard for both sales, as neither Sell nor SellDoubled asks for the sell
        // state again.
        SellButton.Interactable = SellAdButton.Interactable = ViewService.Utils.IsInvestorSellStateOk(states);
        AllowSellTimerParent.SetActive(Investors.IsBlockedBy(states, InvestorSellState.Cooldown));
        // The time left is the gap to AllowSellTime: 1060 against a clock of 1015 leaves 45
        // seconds.
        if (AllowSellTimerParent.ActiveSelf)
            CooldownTimerText.Text = KelmUtils.FormatTimeWithColon(Math.Abs(Investors.AllowSellTime - TimeService.UnixTimeInt));
    }

    private void Sell()
    {
        Investors.SellToInvestors(1);
        Sounds.PlayOneShot(SoundName.BuyGenerator);
        CloseScreen();
    }

    private void SellForVideo()
    {
        // Blocks a second press while the video is being asked for; the next Refresh sets the
        // button from the sell state again.
        SellAdButton.Interactable = false;
        Services.AdService.WatchAd("x2_investor", () => StartRoutine(SellDoubled()));
    }

    private IEnumerable<Wait> SellDoubled()
    {
        // Lets four frames end after the ad's callback before the sale begins.
        for (var i = 0; i < FramesAfterVideo; i++)
            yield return Wait.EndOfFrame;

        // The sale switches this panel off, so nothing after it may wait.
        Investors.SellToInvestors(2);
        CloseScreen();
    }

    private void CloseScreen() => ViewService.Remove(ViewType.InvestorsView, KelmUISettings.ViewCloseDelay);
}
