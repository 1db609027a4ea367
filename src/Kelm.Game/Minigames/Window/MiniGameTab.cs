/*
 * Connects a tab's widgets with the try counter that its subclass supplies. The subclass calls
 * BindButtons once at start and decides when ShowCounter and CountDown run. An expired count-down
 * and a watched video both fill the counter through Refill.
 */
namespace Kelm.Game.Minigames;

/// <summary>What both tabs have: a try counter, its count-down, a refill for a video and a way to the coin shop.</summary>
public abstract class MiniGameTab(MiniGameTabParts parts) : GameBehaviour
{
    /// <summary>
    /// Starts at -1, a value that CountDown and Refill do not pass, so the first ShowTime writes
    /// the text.
    /// </summary>
    private int shownSeconds = -1;

    public MiniGameTabParts Parts => parts;

    protected abstract ITriesService Counter { get; }
    protected abstract string AdPlacement { get; }
    protected GameUI? UIManager => Services.LegacyGameUI;

    /// <summary>False while the game's scene is being loaded.</summary>
    protected bool CanPlay { get; set; } = true;

    public void IncreaseTriesPaid()
    {
        // Raises the maximum and the count together, so the new try can be played at once and is
        // part of later refills while the raised maximum lasts.
        Counter.AddMaxTries(1);
        Counter.AddTries(1);
    }

    protected void BindButtons(Action play)
    {
        parts.PlayGame.SetListener(play);
        parts.WatchAd.OnClick(RefillForVideo);
        parts.BuyCoinsButton.SetListener(() => OpenCoinShop(SoundName.BuyGenerator));
    }

    protected void ShowCounter(string refillFormat)
    {
        parts.PlayGame.Node.SetActive(Counter.HasTries);
        parts.NoTriesPanel.SetActive(!Counter.HasTries);
        parts.Tries.Text = $"{Counter.TriesCount}";
        parts.GetFreeSpins.Text = string.Format(refillFormat, Counter.MaxTries);
    }

    protected void CountDown()
    {
        var left = Counter.NextTriesUpdateTime - TimeService.UnixTimeInt;
        // While time is left it is shown even if tries remain; once it is over, only an empty
        // counter is refilled.
        if (left > 0)
            ShowTime(left);
        else if (!Counter.HasTries)
            Refill();
    }

    protected void OpenCoinShop(SoundName sound)
    {
        ViewService.ShowShop(StoreItemSection.Coins);
        Sounds.PlayOneShot(sound);
    }

    private void RefillForVideo()
    {
        Services.AdService.WatchAd(AdPlacement, () =>
        {
            Refill();
            // Ends the count-down too, or the next CountDown would replace the zero that Refill
            // has just shown with the old remaining time.
            Counter.ResetNextTriesTime();
            FacebookEventUtils.LogADEvent(AdPlacement);
        });
    }

    private void Refill()
    {
        Counter.SetTries(Counter.MaxTries);
        ShowTime(0);
    }

    private void ShowTime(int seconds)
    {
        if (seconds != shownSeconds)
            parts.TimeDisplay.Text = ClockText.MinutesAndSeconds(seconds);
        shownSeconds = seconds;
    }
}
