/*
 * Turns a planet's lifetime earnings into securities, decides when they may be sold and carries
 * out the sale. IsSellStateOk and SellState weigh the same three things: sales left, the cooldown
 * and the size of the sale. SellToInvestors pays out, resets the business and raises the sold
 * event, which OnSold answers by recording the sale and leading to a reload. Gained status levels
 * bring new sales. Apply fills the state from a save or from defaults and sets IsLoaded, which the
 * timer check and the status and view handlers wait for.
 */
namespace Kelm.Game.Investors;

public sealed class InvestorService : SaveableGameBehaviour, IInvestorService
{
    public const float DefaultEffectiveness = 0.01f;
    public const int InvestorNeedForBonus = 1000;
    public const int SellCooldownInterval = 60;
    public const double NextSecuirtiesRatio = 100;
    /// <summary>
    /// The first sale on a planet must bring more than this; exactly 10000 is not enough.
    /// </summary>
    public const double MinSecuritiesCountForSirstSell = 10000;

    private const int TriesPerStatusLevel = 2;
    private const double EarningsUnit = 1_000_000;
    private const double SecuritiesPerUnit = 150;

    private readonly UpdateTimer firstInvestorTimer = new();

    public override string SaveKey => "investor_service";
    public override Type SaveType => typeof(InvestorServiceSave);

    public int TriesCount { get; private set; }
    public float Effectiveness { get; private set; } = DefaultEffectiveness;
    public bool IsFirstInvestorsScreenShowed { get; private set; }
    public bool IsAlreadySolded { get; private set; }
    public int AllowSellTime { get; private set; }
    public List<HistoryEntry> History { get; } = [];

    /// <summary>When the business now being built was started, in server seconds.</summary>
    public int StartTime { get; private set; }
    public int TimeOfAlertBlockedByStatus { get; private set; }
    /// <summary>
    /// Zero means no sale on this planet yet, which switches the size test to the fixed minimum.
    /// </summary>
    public double LastSellSecuritiesOnCurrentPlanet { get; private set; }
    public InvestorAlertInfo AlertInfo { get; } = new();

    /// <summary>
    /// Only full thousands count: 2500 securities at 0.01 give 2 * 0.01 + 1 = 1.02.
    /// </summary>
    public double SecuritiesProfitMult => Math.Floor(Player.Securities.Value / InvestorNeedForBonus) * Effectiveness + 1;

    public bool IsSellStateOk => TriesCount >= 1 && !IsCoolingDown && IsBigEnough;

    /// <summary>
    /// Has to test the same conditions as IsSellStateOk, or callers of the two would disagree on
    /// whether a sale is open.
    /// </summary>
    public List<InvestorSellState> SellState
    {
        get
        {
            List<InvestorSellState> states = [];
            if (TriesCount < 1)
                states.Add(InvestorSellState.NoTries);
            if (IsCoolingDown)
                states.Add(InvestorSellState.Cooldown);
            if (!IsBigEnough)
                states.Add(IsFirstSaleOnPlanet ? InvestorSellState.ZeroSecurities : InvestorSellState.BusinessIsSmall);
            if (states.Count == 0)
                states.Add(InvestorSellState.Ok);
            return states;
        }
    }

    private int Now => TimeService.UnixTimeInt;

    /// <summary>
    /// After a sale at second 1000 this holds up to 1059, and at 1060 selling is open again.
    /// </summary>
    private bool IsCoolingDown => Now < AllowSellTime;

    private bool IsFirstSaleOnPlanet => LastSellSecuritiesOnCurrentPlanet.Approximately(0);

    /// <summary>
    /// A later sale must bring at least 100 times the last one: after 12000 the next needs 1200000.
    /// Asking for the first sale beforehand also keeps the division away from a zero divisor.
    /// </summary>
    private bool IsBigEnough => IsFirstSaleOnPlanet
        ? GetSecuritiesCountFromInvestors() > MinSecuritiesCountForSirstSell
        : GetSecuritiesCountFromInvestors() / LastSellSecuritiesOnCurrentPlanet >= NextSecuirtiesRatio;

    public void Setup(object? data) => firstInvestorTimer.Setup(2, _ => NoteFirstPossibleSale());

    /// <summary>
    /// The sign of the value is ignored here and in RemoveEffectiveness; taking 0.02 from 0.01
    /// leaves 0, not a negative bonus.
    /// </summary>
    public void AddEffectiveness(float val) => SetEffectiveness(Effectiveness + Math.Abs(val));

    public void RemoveEffectiveness(float val) => SetEffectiveness(Math.Max(0, Effectiveness - Math.Abs(val)));

    public void SetFirstInvestorsScreenShowed(bool value) => IsFirstInvestorsScreenShowed = value;

    public void SetTimeOfAlertBlockedBySTatus(int time) => TimeOfAlertBlockedByStatus = time;

    public bool IsBlockedBy(List<InvestorSellState> states, InvestorSellState targetState) => states.Contains(targetState);

    /// <summary>
    /// Grows with the square root, so four times the earnings only double the result: 4 million
    /// gives 150 * 2 = 300.
    /// </summary>
    public double CalcInvestoreByMoney() => SecuritiesPerUnit * Math.Sqrt(Player.LifetimeEarningsInPlanet / EarningsUnit);

    /// <summary>
    /// Offers only the growth beyond the player's lifetime securities. Below a million in earnings,
    /// or without a bus, it is 0 whatever the formula gives.
    /// </summary>
    public double GetSecuritiesCountFromInvestors() =>
        Player.LifetimeEarningsInPlanet < EarningsUnit || !Services.TransportService.HasUnits(KelmConst.BusId)
            ? 0
            : Math.Max(0, CalcInvestoreByMoney() - Player.LifeTimeSecurities.Value);

    /// <summary>
    /// Runs CalcInvestoreByMoney backwards, from wanted securities to earnings. With no earlier
    /// securities, 10000 * 1000 / 150 is about 66667, and its square is about 4.44 billion, less
    /// what is already earned. The bus plays no part, so 0 here does not by itself mean that a sale
    /// is open.
    /// </summary>
    public double GetCompanyCashRequiredToSellInvestors()
    {
        var target =
            IsFirstSaleOnPlanet ? MinSecuritiesCountForSirstSell : LastSellSecuritiesOnCurrentPlanet * NextSecuirtiesRatio;
        var root = (target + Player.LifeTimeSecurities.Value) * (Math.Sqrt(EarningsUnit) / SecuritiesPerUnit);
        return Math.Max(0, root * root - Player.LifetimeEarningsInPlanet);
    }

    public void SellToInvestors(double multiplier)
    {
        // Worked out before the reset below, as it reads the planet's earnings and the bus. The
        // fraction goes before the multiplier: 1234.7 doubled gives 2468, not 2469.
        var securities = Math.Floor(GetSecuritiesCountFromInvestors()) * multiplier;
        Player.AddSecurities(new CurrencyNumber(securities));
        AllowSellTime = Now + SellCooldownInterval;
        GenerationService.MakeGeneratorsManual();
        Services.SaveService.ResetByInvestors();
        ChangeTries(-1);
        // The interval needs the start of the business just sold, so StartTime may move on only
        // after this call.
        GameEvents.OnBusinessWasSoldToInvestors(Planets.CurrentPlanet.Id, securities, Now - StartTime);
        StartTime = Now;
        Player.LegacyPlayerData.Save();
    }

    public void ReloadAfterSold() => ViewService.ReloadGame();

    /// <summary>
    /// Apply reads these same fields back; a value added here is lost on load unless it is added
    /// there too.
    /// </summary>
    public override object GetSave() => new InvestorServiceSave
    {
        effectiveness = Effectiveness,
        isFirstInvestorsScreenShowed = IsFirstInvestorsScreenShowed,
        allowSellTime = AllowSellTime,
        history = History.ConvertAll(entry => entry.GetSave()),
        startTime = StartTime,
        triesCount = TriesCount,
        isAlreadySolded = IsAlreadySolded,
        timeOfAlertBlockedByStatus = TimeOfAlertBlockedByStatus,
        lastSellSecuritiesOnCurrentPlanet = LastSellSecuritiesOnCurrentPlanet,
    };

    public override void LoadSave(object? obj)
    {
        if (obj is InvestorServiceSave save)
            Apply(save);
        else
            LoadDefaults();
    }

    public override void LoadDefaults()
    {
        // A fresh save object holds 0 for effectiveness, which would cancel the securities bonus,
        // so the default is passed in.
        Apply(new InvestorServiceSave { effectiveness = DefaultEffectiveness });
        // Waits for a valid server time, because the stamp is compared with the clock later.
        Services.ExecuteWhen(() => TimeOfAlertBlockedByStatus = Now, () => TimeService.IsValid);
    }

    public override void ResetFull() => LoadDefaults();

    /// <summary>
    /// Sends the next sale back to the fixed minimum, as the last amount belongs to the planet left
    /// behind.
    /// </summary>
    public override void ResetByPlanets() => LastSellSecuritiesOnCurrentPlanet = 0;

    public override void ResetByWinGame() => LoadDefaults();

    protected override void OnEnable()
    {
        Listen(GameEvents.StatusLevelChanged, OnStatusLevelChanged);
        Listen(GameEvents.BusinessWasSoldToInvestors, OnSold);
        Listen(GameEvents.ViewShowed, OnViewShowed);
    }

    protected override void OnUpdate() => firstInvestorTimer.Update();

    private void Apply(InvestorServiceSave save)
    {
        Effectiveness = save.effectiveness;
        IsFirstInvestorsScreenShowed = save.isFirstInvestorsScreenShowed;
        AllowSellTime = save.allowSellTime;
        // Zero means no start was recorded; counting from it would make the next interval decades
        // long.
        StartTime = save.startTime == 0 ? Now : save.startTime;
        TriesCount = save.triesCount;
        IsAlreadySolded = save.isAlreadySolded;
        TimeOfAlertBlockedByStatus = save.timeOfAlertBlockedByStatus;
        LastSellSecuritiesOnCurrentPlanet = save.lastSellSecuritiesOnCurrentPlanet;
        // Refilled in place, since History is one list for the life of the service. A missing list
        // counts as empty and null entries are dropped.
        History.Clear();
        History.AddRange((save.history ?? []).OfType<HistoryEntrySave>().Select(entry => new HistoryEntry(entry)));
        IsLoaded = true;
    }

    private void SetEffectiveness(float value)
    {
        var old = Effectiveness;
        Effectiveness = value;
        if (value != old)
            GameEvents.OnInvestorEffectivenessChanged(old, value);
    }

    private void ChangeTries(int change)
    {
        var old = TriesCount;
        TriesCount = Math.Max(0, old + change);
        // With no sales left, a change of -1 stays at 0 and raises no event.
        if (TriesCount == old)
            return;
        GameEvents.OnInvestorTriesChanged(this, new InvestorTriesChangedEventArgs(old, TriesCount));
        GameEvents.OnInvestorTriesCountChanged(old, TriesCount);
    }

    /// <summary>
    /// Only ever turns the flag on, and stops checking once it is set.
    /// </summary>
    private void NoteFirstPossibleSale()
    {
        if (IsLoaded && !IsFirstInvestorsScreenShowed && GameMode.IsMainScene && IsSellStateOk)
            IsFirstInvestorsScreenShowed = GetSecuritiesCountFromInvestors() > InvestorNeedForBonus;
    }

    private void OnStatusLevelChanged(int oldLevel, int newLevel)
    {
        if (!IsLoaded || newLevel <= oldLevel)
            return;
        TriesCount = Math.Max(0, TriesCount);
        // Each level gained is worth two sales, so a jump from 3 to 5 adds four; a drop takes none
        // away.
        ChangeTries(TriesPerStatusLevel * (newLevel - oldLevel));
    }

    private void OnViewShowed(ViewType view)
    {
        if (IsLoaded && view == ViewType.InvestorsView)
            TimeOfAlertBlockedByStatus = Now;
    }

    private void OnSold(int planetId, double securities, int interval)
    {
        // This is the amount after the multiplier, so a doubled sale also doubles the next hurdle:
        // 24000 instead of 12000 raises it from 1200000 to 2400000.
        LastSellSecuritiesOnCurrentPlanet = securities;
        Log.Info($"updated {nameof(LastSellSecuritiesOnCurrentPlanet)} = {securities}".Bold().Colored(ConsoleTextColor.White));
        History.Add(new HistoryEntry(planetId, securities, interval));
        GameMode.AddResetCount(1);
        FacebookEventUtils.LogSellBusinessToInvestorsEvent(GameMode.ResetCount);
        LocalData.TutorialInvestorsComplete = true;

        if (IsAlreadySolded)
        {
            Sounds.PlayOneShot(SoundName.SlotWin);
            ReloadAfterSold();
            return;
        }

        // The first sale ever is explained by a message box, which reloads the game when it closes.
        IsAlreadySolded = true;
        ViewService.ShowOnTopDelayed(ViewType.InvestorConfirmMessageBox, securities);
    }
}
