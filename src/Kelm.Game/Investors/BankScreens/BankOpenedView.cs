/*
 * Shows the open bank's stock and timers, pays the stock out and sells the next level. A timer and
 * the coin event both redraw through RefreshTexts, while RefreshNextLevel runs from Setup, which
 * BankView calls again after each level change. Collect splits the payout between flying coins and
 * one lump sum; isCollecting and coinsInFlight hold its progress and keep the take button blocked
 * until the last coin lands.
 */
namespace Kelm.Game.Investors;

/// <summary>The open bank: its coins, the button that collects them and the next level.</summary>
public sealed class BankOpenedView : GameBehaviour
{
    private const int MaxFlyingCoins = 6;

    private readonly UpdateTimer timer = new();
    private bool isCollecting;
    /// <summary>
    /// Raised at each launch and lowered at each landing; Collect waits for zero.
    /// </summary>
    private int coinsInFlight;

    /// <summary>True when a collection starts, false once its last coin is paid.</summary>
    public static GameEvent<bool> AccumulationStateChanged { get; } = new();

    public required Label TimerFromLastCollectText { get; init; }
    public required Label TimeToFollowingCoinText { get; init; }
    public required Label AccumulatedCoinCount { get; init; }
    public required Label CapacityText { get; init; }
    public required Node Treasure { get; init; }
    public required Button TakeButton { get; init; }
    public required Label TakeButtonText { get; init; }
    public required Node NextLevelControlsParent { get; init; }
    public required Label OpenBankNextLevelLabel { get; init; }
    public required Label NextLevelProfit { get; init; }
    public required Button OpenNextLevelButton { get; init; }
    public required Label OpenNextLevelPriceText { get; init; }
    public required Node MaxLevelText { get; init; }
    public required Particles LevelParticles { get; init; }
    public required Template CoinTemplate { get; init; }

    private IBankService Bank => Services.BankService;

    private BankLevelData? NextLevel => ResourceService.BankLevelRepository.GetBankLevelData(Bank.NextLevel);

    public void Setup(BankView screen)
    {
        timer.Setup(1, _ => RefreshTexts(), invokeImmediatly: true);
        // Collection runs on Services, not on this view, so StopAllRoutines in LevelUp does not
        // cut it short. The count is read at the press, so coins that arrive later stay in the
        // bank.
        TakeButton.SetListener(() => Services.RunCoroutine(Collect(Bank.CoinsAccumulatedCount)));
        OpenNextLevelButton.SetListener(() =>
        {
            if (NextLevel is { } next && screen.CheckCoins(next.LevelPriceCoins))
                LevelUp();
        });
        RefreshNextLevel();
    }

    protected override void OnEnable() => Listen(GameEvents.BankAccumulatedCoinsChanged, (_, _) => RefreshTexts());

    protected override void OnUpdate() => timer.Update();

    private void RefreshTexts()
    {
        var hasCoins = Bank.HasAccumulatedCoins;
        // Shows at least 1, so a collection less than an hour ago does not read as 0 hours.
        var hours = Math.Max(1, (int)(Bank.TimerFromLastCollect / TimeSpan.SecondsPerHour));
        var wait = KelmUtils.FormatTimeWithColon(Bank.TimeToNextCoin).Colored(InvestorsPalette.BankTimer);
        TimerFromLastCollectText.Text = hasCoins ? Localized("fmt_bank_time_from_last_collect", hours) : "";
        TimeToFollowingCoinText.Text = hasCoins ? "" : Localized("fmt_bank_next_coin", wait);
        TakeButton.SetInteractableWithShader(hasCoins && !isCollecting);
        TakeButtonText.Text = "btn_bank_take".GetLocalizedString()
            .Colored(hasCoins ? InvestorsPalette.CoinsWaiting : InvestorsPalette.NoCoins);
        Treasure.SetActive(hasCoins);
        AccumulatedCoinCount.Text = Bank.CoinsAccumulatedCount.ToString();
        CapacityText.Text = Localized(Bank.IsFull ? "fmt_bank_is_full" : "fmt_bank_capacity", Bank.MaxCapacity);
    }

    private void RefreshNextLevel()
    {
        var isTop = Bank.IsMaxLevel(Bank.CurrentBankLevel);
        NextLevelControlsParent.SetActive(!isTop);
        MaxLevelText.SetActive(isTop);
        if (isTop || NextLevel is not { } next)
            return;

        // The rate is shown in whole coins and smallest terms: 1.5 coins in 3600 seconds becomes 3
        // in 2 hours, and 4 in 2 hours becomes 2 in 1.
        var rate = ProfitInterval.AdjustProfitInterval(next.Profit, (int)next.ProfitInterval);
        var profit = rate.Profit.ToString().Size(InvestorsPalette.NextRateSize).Colored(InvestorsPalette.NextProfit);
        var interval = rate.IntervalText.Size(InvestorsPalette.NextRateSize).Colored(InvestorsPalette.NextInterval);
        OpenBankNextLevelLabel.Text = Localized("lbl_next_level_bank_desc", next.Level);
        NextLevelProfit.Text = $"{profit} {interval}";
        OpenNextLevelPriceText.Text = next.LevelPriceCoins.ToString();
    }

    private void LevelUp()
    {
        LevelParticles.Activate().Play();
        Bank.OpenNextLevel();
        // Stops the hiding routine of an earlier level-up, which would otherwise end the new burst
        // too soon.
        StopAllRoutines();
        StartRoutine(HideLevelParticles());
    }

    private IEnumerable<Wait> HideLevelParticles()
    {
        yield return Wait.Seconds(2);
        LevelParticles.Deactivate();
    }

    private IEnumerable<Wait> Collect(int count)
    {
        SetCollecting(true);
        var launched = 0;
        for (; launched < Math.Min(count, MaxFlyingCoins) && !IsDestroyed; launched++)
        {
            LaunchCoin();
            yield return Wait.Seconds(0.15f);
        }

        // Pays what did not fly in one sum: of 10 coins, 6 are launched and 4 are paid here. When
        // all the coins were launched, nothing is left to pay.
        if (count > launched)
            Bank.CollectAccumulated(count - launched);

        // Until the last coin lands, closing would strand it and collecting again would count it twice.
        yield return Wait.Until(() => coinsInFlight == 0 || IsDestroyed);
        // A destroyed view has no texts left to refresh.
        if (!IsDestroyed)
            SetCollecting(false);
    }

    private void SetCollecting(bool value)
    {
        // Set before RefreshTexts, which reads it to decide whether the take button can be
        // pressed.
        isCollecting = value;
        RefreshTexts();
        AccumulationStateChanged.Raise(value);
    }

    private void LaunchCoin()
    {
        coinsInFlight++;
        CoinTemplate.Instantiate<AccumulatedCoin>(Node).StartMoving(coin =>
        {
            coinsInFlight--;
            // The event this raises redraws the count, so the stock drops as each coin lands.
            Bank.CollectAccumulated(1);
            Sounds.PlayOneShot(SoundName.BuyCoinUpgrade);
            coin.Node.Destroy();
        });
    }

    private string Localized(string key, object argument) => key.GetLocalizedString().Format(argument);
}
