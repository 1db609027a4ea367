/*
 * Runs one round, from OnStart to a continue button. OnStart hooks up the buttons and calls Pull,
 * which spins the reels and starts Play. Play draws the result, gives each reel its symbol and
 * landing time, waits for them in turn and then shows the loss screen, or the winner overlay and
 * later the win button. The result is settled before any reel brakes; the reels only act it out.
 */
namespace Kelm.Game.Minigames;

/// <summary>Plays the slot scene: one pull, which starts by itself.</summary>
public sealed class SlotMachine : GameBehaviour
{
    /// <summary>
    /// Goes with the three pictures in SlotCabinet: a fourth would spin past but never be landed
    /// on.
    /// </summary>
    private const int SymbolCount = 3;
    private const float SettleSeconds = 0.1f;
    private const float CheerSeconds = 1.254f;

    public float WinChance { get; set; } = 0.5f;

    /// <summary>The seconds from one reel's stop to the next.</summary>
    public float TimeDelay { get; init; } = 0.9f;

    public required IReadOnlyList<SlotReel> Reels { get; init; }
    public required Button Lever { get; init; }
    public required Node Winner { get; init; }
    public required Node WinScreen { get; init; }
    public required Node LoseScreen { get; init; }
    public required IReadOnlyList<Button> ContinueButtons { get; init; }
    public required RewardManagerBase RewardManager { get; set; }
    public required Label RewardText { get; init; }
    public required AudioSource SpinSound { get; init; }

    /// <summary>The symbol of each reel. Half of all losses miss by the last reel only.</summary>
    public byte[] CalculateRevolutions(int reelCount, int symbolCount, out bool isWin)
    {
        isWin = Rng.Value < WinChance;
        var isNearMiss = !isWin && Rng.Range(0, 100) % 2 == 1;
        var first = Rng.Range(0, symbolCount);
        var symbols = new byte[reelCount];
        for (var i = 0; i < reelCount; i++)
        {
            // With three reels, three symbols and first = 2, a win gives 2, 2, 2, a near miss 2,
            // 2, 0 and any other loss 2, 0, 1.
            var shift = isWin ? 0 : isNearMiss ? (i == reelCount - 1 ? 1 : 0) : i;
            symbols[i] = (byte)((first + shift) % symbolCount);
        }

        return symbols;
    }

    public void Pull()
    {
        // Must come before Play reaches LandOn, which reckons from the turn and clock that Spin
        // resets.
        foreach (var reel in Reels)
            reel.Spin();
        StartRoutine(Play());
        Lever.Interactable = false;
        Lever.Node.Get<Animator>()?.SetTrigger("pull");
        SpinSound.Play();
    }

    public void Continue() => Services.LegacyGameUI?.HideSlotManagerGame();

    /// <summary>
    /// A reward of another kind, or null, leaves the text as it is.
    /// </summary>
    public void SetRewardText(Reward? reward) => RewardText.Text = reward switch
    {
        BalanceReward or CoinReward or MultiplierReward => reward.Name,
        LifetimeBalanceReward share => Services.Currency.CreatePriceString(share.Gain),
        _ => RewardText.Text,
    };

    protected override void OnStart()
    {
        foreach (var button in ContinueButtons)
            button.OnClick(Continue);

        Pull();
    }

    private IEnumerable<Wait> Play()
    {
        yield return Wait.Seconds(0.3f);
        var symbols = CalculateRevolutions(Reels.Count, SymbolCount, out var isWin);
        // Times count from this call: with a TimeDelay of 0.9 the reels land after 0.9, 1.9 and
        // 2.9 seconds.
        for (var i = 0; i < Reels.Count; i++)
            Reels[i].LandOn(symbols[i], TimeDelay + i * (TimeDelay + SettleSeconds));

        foreach (var reel in Reels)
        {
            yield return Wait.Until(() => reel.HasLanded);
            yield return Wait.Seconds(SettleSeconds);
            reel.Anim.SetActive(false);
        }

        // The template sets this sound to loop, so it would not end by itself.
        SpinSound.Enabled = false;
        yield return Wait.Seconds(0.2f);
        if (!isWin)
        {
            StatsCollector.Instance["slotsLost"]++;
            LoseScreen.SetActive(true);
            Sounds.PlayOneShot(SoundName.SlotFail);
            yield break;
        }

        GameMode.AddSlotGameWonCount(1);
        // Fills in the text before the overlay that holds it is shown.
        SetRewardText(RewardManager.CreateReward());
        Winner.SetActive(true);
        Sounds.PlayOneShot(SoundName.SlotWin);
        // With the default delay the win button waits 0.9 + 1.254 = 2.154 seconds.
        yield return Wait.Seconds(TimeDelay + CheerSeconds);
        WinScreen.SetActive(true);
    }
}
