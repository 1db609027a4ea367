/*
 * Shows the player's securities and what a sale would bring, and starts a sale directly or after a
 * video. The buttons first set BuyMode and then call Claim, which picks its route from that mode.
 * A timer, started in OnEnable and driven by OnUpdate, calls Refresh to bring the figures, the
 * buttons and the status line up to date with the investor service.
 */
namespace Kelm.Game.Investors;

/// <summary>The older investor panel. It stands in no scene, because its video sells even while a sale is blocked.</summary>
public sealed class InvestorView : GameBehaviour
{
    private const int CoinPrice = 20;
    private const string Placement = "Investor";

    private readonly UpdateTimer timer = new();

    public required Label CurrentInvestorsText { get; init; }
    public required Label TargetInvestorsText { get; init; }
    public required Label AllInvestors { get; init; }
    public required Label RemainingTime { get; init; }
    public required Label NextCliamTime { get; init; }
    public required Label StatusText { get; init; }
    public required Button ClaimButton { get; init; }
    public required Button ClaimButtonAd { get; init; }
    public required Image ButtonImage { get; init; }
    public required Sprite? ActiveSprite { get; init; }
    public required Sprite? NoActiveSprite { get; init; }
    public required Node ConfirmPanel { get; init; }
    public required Button CoinsButton { get; init; }
    public required Button DismissButton { get; init; }
    public required Button CloseButton { get; init; }

    public InvestorBuyMode BuyMode { get; private set; }

    private IInvestorService Investors => Services.InvestorService;

    public void SetNormalBuyMode() => BuyMode = InvestorBuyMode.Normal;

    public void SetCoinBuyMode() => BuyMode = InvestorBuyMode.Coins;

    public void SetAdBuyMode() => BuyMode = InvestorBuyMode.Ad;

    public void Claim()
    {
        if (BuyMode == InvestorBuyMode.Normal)
        {
            Investors.SellToInvestors(1);
        }
        else if (BuyMode == InvestorBuyMode.Ad)
        {
            // The sale sits in the callback, so it happens only when the ad service calls back,
            // not when the button is pressed.
            Services.AdService.WatchAd(Placement, () =>
            {
                Investors.SellToInvestors(1);
                FacebookEventUtils.LogADEvent(Placement);
            });
        }
    }

    public void BuyWithCoins()
    {
        // Exactly 20 coins are enough. With fewer, the player is told the price and BuyMode stays
        // as it was.
        if (Player.Coins < CoinPrice)
        {
            ViewService.ShowCoinsRequired(CoinPrice);
            return;
        }

        SetCoinBuyMode();
        ConfirmPanel.Activate();
    }

    protected override void OnCreate()
    {
        // The mode handler has to be added before Claim, since handlers run in the order they were
        // added and Claim reads BuyMode.
        ClaimButton.Clicked += SetNormalBuyMode;
        ClaimButton.Clicked += Claim;
        ClaimButtonAd.Clicked += SetAdBuyMode;
        ClaimButtonAd.Clicked += Claim;
        CoinsButton.Clicked += BuyWithCoins;
        DismissButton.Clicked += () => ConfirmPanel.Deactivate();
        CloseButton.Clicked += () => Node.Deactivate();
    }

    protected override void OnEnable() => timer.Setup(1, _ => Refresh(), invokeImmediatly: true);

    protected override void OnUpdate() => timer.Update();

    /// <summary>
    /// Cuts the fraction off instead of rounding, so 0.9 shows as 0 and agrees with the buttons,
    /// which need at least 1.
    /// </summary>
    private static string Whole(double count) => NumberMinifier.PrettyAbbreviatedValue(Math.Truncate(count), false, "", true);

    private void Refresh()
    {
        var available = Investors.GetSecuritiesCountFromInvestors();
        CurrentInvestorsText.Text = Whole(Player.Securities.Value);
        // This is the total for the planet's earnings, while the target figure below it is what a
        // sale would add now.
        AllInvestors.Text = Whole(Investors.CalcInvestoreByMoney());
        TargetInvestorsText.Text = Whole(available);

        ClaimButton.Interactable = ClaimButtonAd.Interactable = available >= 1;
        ButtonImage.Sprite = available >= 1 ? ActiveSprite : NoActiveSprite;
        // Just one of the two claim buttons is visible at a time: the plain one while a sale is
        // open, the video one otherwise.
        ClaimButton.ToggleActivity(Investors.IsSellStateOk);
        ClaimButtonAd.ToggleActivity(!Investors.IsSellStateOk);
        NextCliamTime.Deactivate();
        RemainingTime.Deactivate();
        StatusText.ToggleActivity(Investors.TriesCount < 1);
        Log.Info($"target investors => {available}");
    }
}
