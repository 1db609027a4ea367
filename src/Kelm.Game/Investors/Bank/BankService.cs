/*
 * Runs the coin bank: time becomes coins, coins wait up to a capacity, and the player moves them
 * to the wallet. Live ticks come from the timer and time away from CatchUp; both feed UpdateBank,
 * which turns seconds into whole coins and hands them to Accumulate. During play the stored count
 * changes through SetCoins, which raises the event, while LoadSave writes the state directly and
 * raises nothing. No time is counted before a save or the defaults are loaded, or while the bank
 * is closed.
 */
namespace Kelm.Game.Investors;

public sealed class BankService : SaveableGameBehaviour, IBankService
{
    /// <summary>How many coins the bank holds for each whole coin of its level's profit.</summary>
    public const int Capacity = 8;

    private readonly UpdateTimer timer = new();
    private readonly TimeAway timeAway = new();
    /// <summary>
    /// Limits the full-bank popup to one per filling: Notify sets it, a collection clears it, and
    /// it is not saved.
    /// </summary>
    private bool notifyShowed;

    public override string SaveKey => "bank_service";
    public override Type SaveType => typeof(BankServiceSave);

    public int CurrentBankLevel { get; private set; }
    public float ProfitTimer { get; private set; }
    public float TimerFromLastCollect { get; private set; }
    public int CoinsAccumulatedCount { get; private set; }

    /// <summary>A level past the table's top runs as the top; the level itself is kept, for a longer table may come back.</summary>
    public BankLevelData? LevelData => Levels.GetLevelInForce(CurrentBankLevel);
    /// <summary>
    /// The cast binds before the multiplication, so a profit of 2.5 gives 2 * 8 = 16, not 20.
    /// </summary>
    public int MaxCapacity => LevelData is { } level ? (int)level.Profit * Capacity : Capacity;
    public bool IsOpened => CurrentBankLevel > 0;
    public bool IsFull => CoinsAccumulatedCount >= MaxCapacity;
    public int NextLevel => CurrentBankLevel + 1;
    public bool HasAccumulatedCoins => CoinsAccumulatedCount > 0;
    public int TimeToNextCoin =>
        LevelData is { } level ? (int)MathF.Round(Math.Max(0, level.TimeOfProfitOneCoin - ProfitTimer)) : 0;
    public bool IsAvailableNextLevel => Levels.GetBankLevelData(NextLevel) is { } next && Player.Coins >= next.LevelPriceCoins;

    /// <summary>
    /// Counts one coin more than the free room, since the limit meant here is overflow and not
    /// filling: with no room and 10 seconds a coin it gives 10 seconds. A store already above
    /// capacity gives a flat hour.
    /// </summary>
    public Option<TimeSpan> TimeToFullBank => LevelData is { } level
        ? F.Some(Room < 0 ? TimeSpan.FromHours(1) : TimeSpan.FromSeconds((Room + 1) * level.TimeOfProfitOneCoin))
        : F.None;

    private IBankLevelReporitory Levels => ResourceService.BankLevelRepository;

    private int Room => MaxCapacity - CoinsAccumulatedCount;

    private bool MayNotify =>
        IsLoaded && !notifyShowed && GameMode.IsMainScene && ViewService.ModalCount == 0;

    public void Setup(object? data) => timer.Setup(1, seconds =>
    {
        if (IsLoaded && ResourceService.IsLoaded && GameMode.IsGame)
            UpdateBank(seconds);
    });

    public bool IsMaxLevel(int level) => level >= Levels.TopLevel;

    public TimeSpan SpanWhenBankBeFull() =>
        LevelData is { } level && Room >= 1 ? TimeSpan.FromHours(Room / (double)level.Profit) : TimeSpan.Zero;

    public void Accumulate(int coins)
    {
        var overflows = coins > Room;
        // MayNotify is asked again in the deferred condition, because a modal or a scene change
        // may come in between.
        if (overflows && MayNotify)
            Services.ExecuteWhen(Notify, () => MayNotify && ViewService.IsClearForPopup);
        // With 14 of 16 held, 5 new coins give 16 and the other 3 are lost. A store already above
        // capacity keeps its count.
        SetCoins(overflows ? Math.Max(MaxCapacity, CoinsAccumulatedCount) : CoinsAccumulatedCount + coins);
    }

    public void CollectAccumulated(int count)
    {
        // A request for more than is stored pays nothing, not a part, and an empty bank ignores
        // even a request for zero.
        if (CoinsAccumulatedCount < Math.Max(1, count))
            return;
        Player.AddCoins(count);
        SetCoins(CoinsAccumulatedCount - count);
        TimerFromLastCollect = 0;
        notifyShowed = false;
    }

    public void OpenBank()
    {
        if (!IsOpened)
            BuyNextLevel();
    }

    public void OpenNextLevel()
    {
        if (IsOpened)
            BuyNextLevel();
    }

    public override object GetSave() => new BankServiceSave
    {
        currentBankLevel = CurrentBankLevel,
        profitTimer = ProfitTimer,
        timerFromLastCollect = TimerFromLastCollect,
        coinsAccumulated = CoinsAccumulatedCount,
    };

    public override void LoadSave(object? obj)
    {
        var save = obj as BankServiceSave ?? new BankServiceSave();
        CurrentBankLevel = save.currentBankLevel;
        ProfitTimer = save.profitTimer;
        TimerFromLastCollect = save.timerFromLastCollect;
        CoinsAccumulatedCount = save.coinsAccumulated;
        IsLoaded = true;
    }

    public override void LoadDefaults() => LoadSave(null);

    public override void ResetFull() => LoadDefaults();

    public override void ResetByWinGame() => LoadDefaults();

    protected override void OnEnable()
    {
        UntilDisabled(timeAway.Track());

        // At once if possible: a quit before the next frame would forfeit the time away.
        Listen(GameEvents.Resume, CatchUp);
    }

    protected override void OnUpdate()
    {
        timer.Update();
        CatchUp();
    }

    private void CatchUp()
    {
        // Take is reached only once everything is loaded, so time away stays pending until it can
        // be turned into coins.
        if (timeAway.IsDue && IsLoaded && ResourceService.IsLoaded && Services.TimeChangeService.IsLoaded)
            UpdateBank(timeAway.Take());
    }

    private void UpdateBank(float deltaTime)
    {
        if (LevelData is not { } level)
            return;
        var step = Services.TimeChangeService.TimeMult * deltaTime;
        ProfitTimer += step;
        TimerFromLastCollect += step;
        if (ProfitTimer < level.TimeOfProfitOneCoin)
            return;
        // At 10 seconds a coin, a timer of 25 gives 2 coins and keeps 5 seconds towards the next.
        var coins = (int)(ProfitTimer / level.TimeOfProfitOneCoin);
        ProfitTimer -= coins * level.TimeOfProfitOneCoin;
        Accumulate(coins);
    }

    private void BuyNextLevel()
    {
        if (Levels.GetBankLevelData(NextLevel) is not { } next || Player.Coins < next.LevelPriceCoins)
            return;
        Player.RemoveCoins(next.LevelPriceCoins);
        ProfitTimer = 0;
        // The level rises before the event is raised, so listeners that read the bank see the new
        // level.
        CurrentBankLevel++;
        GameEvents.OnBankLevelChanged(CurrentBankLevel - 1, CurrentBankLevel);
    }

    private void SetCoins(int count)
    {
        var old = CoinsAccumulatedCount;
        CoinsAccumulatedCount = count;
        if (count != old)
            GameEvents.OnBankAccumulatedCoinsChanged(old, count);
    }

    private void Notify()
    {
        ViewService.Show(ViewType.BankNotify);
        notifyShowed = true;
    }
}
