/*
 * Offers three ways into the slot machine: with a try, for coins or after a video. They all end in
 * Launch, which clears CanPlay until the UI calls back, and only PlayNormal asks it to spend a
 * try. OnFixedUpdate runs the count-down and polls the counter, redrawing it when the count or the
 * maximum has changed.
 */
namespace Kelm.Game.Minigames;

/// <summary>The tab that starts the slot machine.</summary>
public sealed class CasinoScreen(MiniGameTabParts parts) : MiniGameTab(parts)
{
    public const int CoinsPerGame = 5;

    /// <summary>
    /// Null until the first draw, so the first comparison fails and the counter is drawn.
    /// </summary>
    private (int Tries, int Max)? shown;

    public Button? PlayWithCoinsButton { get; init; }

    protected override ITriesService Counter => Services.SlotsService;
    protected override string AdPlacement => "Slot-Machine";

    public void PlayNormal()
    {
        GameEvents.OnTutorialEvent(new TutorialEventData(TutorialEventName.PlayCasinoClicked));
        if (!CanPlay)
            return;

        Sounds.PlayOneShot(SoundName.Click);
        Launch(spendsTry: true);
    }

    public void PlayWithCoins()
    {
        if (!CanPlay)
            return;
        if (Player.Coins < CoinsPerGame)
        {
            OpenCoinShop(SoundName.Click);
            return;
        }

        Player.RemoveCoins(CoinsPerGame);
        Sounds.PlayOneShot(SoundName.Click);
        Launch(spendsTry: false);
        PlatformServices.Current.CustomEvents.Report("playSlotCoin");
    }

    public void PlayWithAd() => Services.AdService.WatchAd(AdPlacement, () => Launch(spendsTry: false));

    protected override void OnEnable() => Parts.DescriptionText.SetStringForKey("slot.desc");

    protected override void OnStart()
    {
        // Tops up a partly used count as well, unlike CountDown: with 2 of 5 tries left and the
        // time past, it becomes 5.
        if (Counter.NextTriesUpdateTime < TimeService.UnixTimeInt)
            Counter.SetTries(Counter.MaxTries);
        BindButtons(PlayNormal);
        PlayWithCoinsButton?.SetListener(PlayWithCoins);
        OnFixedUpdate();
    }

    protected override void OnFixedUpdate()
    {
        CountDown();
        if (shown == (Counter.TriesCount, Counter.MaxTries))
            return;

        shown = (Counter.TriesCount, Counter.MaxTries);
        ShowCounter("Get +{0}\nspins now");
    }

    private void Launch(bool spendsTry)
    {
        CanPlay = false;
        UIManager?.PlaySlotMachine(() =>
        {
            // The try is spent in the callback, and HasTries is asked again there, so an empty
            // counter is not pushed below zero.
            if (spendsTry && Counter.HasTries)
                Counter.RemoveTries(1);
            CanPlay = true;
        });
    }
}
