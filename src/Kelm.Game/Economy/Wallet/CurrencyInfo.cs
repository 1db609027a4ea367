/*
 * Does the arithmetic of the wallet and keeps it within limits that can be saved. Adding or
 * setting an amount also raises the highest value seen for that currency and announces the new
 * maximum; coins have no such maximum. Changes to the balances themselves are not announced here
 * but by PlayerService, which compares them around each call. Loads and resets write the fields
 * directly and raise no events.
 */
namespace Kelm.Game.Economy;

/// <summary>The four balances and their records. Only the player service writes to it, and announces the changes.</summary>
public sealed class CurrencyInfo : SaveableGameElement, ICurrencyInfo
{
    /// <summary>
    /// Lies under the largest finite double, so a capped balance is still an ordinary number.
    /// </summary>
    public const double MaxValue = 1e308;

    private const double InitialMax = 1000;

    public override bool IsLoaded { get; set; }
    public override string SaveKey => "currency_info";
    public override Type SaveType => typeof(CurrencyInfoSave);

    public double CompanyCash { get; private set; }
    public double PlayerCash { get; private set; }
    public int Coins { get; private set; }
    public double Securities { get; private set; }
    public double LifetimeSecurities { get; private set; }
    /// <summary>
    /// Maxima start above zero, so small early balances raise no events.
    /// </summary>
    public double MaxCompanyCash { get; private set; } = InitialMax;
    public double MaxSecurities { get; private set; } = InitialMax;
    public double MaxPlayerCash { get; private set; } = InitialMax;

    private DefaultSettings Defaults => Services.ResourceService.Defaults;

    /// <summary>
    /// NaN passes through unchanged, because comparisons with it are false; the setters therefore
    /// reject it beforehand.
    /// </summary>
    public static double GuardDouble(double value) => double.IsInfinity(value) || value > MaxValue ? MaxValue : value;

    /// <summary>A sum that can always be saved: it stops at the cap, and a NaN amount changes nothing.</summary>
    public static double GuardedSum(double sum, double amount) =>
        double.IsNaN(amount) ? sum : Math.Clamp(sum + amount, -MaxValue, MaxValue);

    /// <summary>
    /// The sign is ignored, so -5 adds 5. Going through the setter also raises the maximum.
    /// </summary>
    public void AddCompanyCash(double value) => SetCompanyCash(CompanyCash + Math.Abs(value));
    /// <summary>
    /// May go below zero: 50 less 80 leaves -30 until CheckNonNegativeCompanyCash raises it to 0.
    /// </summary>
    public void RemoveCompanyCash(double value) => CompanyCash = GuardedSum(CompanyCash, -Math.Abs(value));
    public void CheckNonNegativeCompanyCash() => CompanyCash = Math.Max(0, CompanyCash);

    public void SetCompanyCash(double value)
    {
        // A stored NaN would spoil each later sum, so the old balance is kept.
        if (double.IsNaN(value))
            return;
        CompanyCash = GuardDouble(value);
        if (CompanyCash <= MaxCompanyCash)
            return;
        var old = MaxCompanyCash;
        // The new maximum is stored before the event, so listeners that read it get the current
        // value.
        MaxCompanyCash = CompanyCash;
        GameEvents.OnMaxCompanyCashChanged(old, MaxCompanyCash);
    }

    public void AddPlayerCash(double value)
    {
        // The sign counts here, unlike for company cash: a negative amount lowers the balance.
        PlayerCash = GuardedSum(PlayerCash, value);
        if (PlayerCash <= MaxPlayerCash)
            return;
        var old = MaxPlayerCash;
        MaxPlayerCash = PlayerCash;
        GameEvents.OnMaxPlayerCashChanged(old, MaxPlayerCash);
    }

    public void RemovePlayerCash(double value) => PlayerCash = GuardedSum(PlayerCash, -value);

    /// <summary>
    /// The sum is made in long and then cut to the int range, so a full balance of 2147483647 plus
    /// 1 stays as it is instead of wrapping round.
    /// </summary>
    public void AddCoins(int value) => Coins = int.CreateSaturating(Coins + Math.Abs((long)value));

    // Never below zero, which the record would refuse.
    public void RemoveCoins(int value) => Coins = (int)Math.Max(0, Coins - Math.Abs((long)value));
    public void SetCoins(int count) => Coins = Math.Max(0, count);

    public void AddSecurities(double value)
    {
        Securities = GuardedSum(Securities, value);
        // Only adding moves the lifetime total; setting or removing securities leaves it alone.
        LifetimeSecurities = GuardedSum(LifetimeSecurities, value);
        Log.Info($"Securities ADD => {value}, SEC => {Securities}".Colored(ConsoleTextColor.Silver));
        RaiseMaxSecurities();
    }

    public void SetSecurities(double value)
    {
        if (double.IsNaN(value))
            return;
        Securities = GuardDouble(value);
        Log.Info($"Securities SET => {value}, SEC => {Securities}".Colored(ConsoleTextColor.Silver));
        RaiseMaxSecurities();
    }

    public void RemoveSecurities(double value) => Securities = GuardedSum(Securities, -value);

    /// <summary>
    /// Ignores the current balances, so a caller that keeps a balance must raise its maximum again
    /// afterwards.
    /// </summary>
    public void ResetMaxValues() => MaxCompanyCash = MaxSecurities = MaxPlayerCash = Defaults.defaultMaxCurrency;

    public override object GetSave() => new CurrencyInfoSave
    {
        companyCash = CompanyCash,
        playerCash = PlayerCash,
        coins = Coins,
        securities = Securities,
        lifeTimeSecurities = LifetimeSecurities,
        maxCompanyCash = MaxCompanyCash,
        maxPlayerCash = MaxPlayerCash,
        maxSecurities = MaxSecurities,
    };

    public override void LoadSave(object? obj)
    {
        if (obj is not CurrencyInfoSave save)
        {
            LoadDefaults();
            return;
        }

        CompanyCash = save.companyCash;
        PlayerCash = save.playerCash;
        Coins = save.coins;
        Securities = save.securities;
        LifetimeSecurities = save.lifeTimeSecurities;
        // A maximum may not lie below its balance: a record with 5000 cash and a maximum of 1000
        // loads with 5000.
        MaxCompanyCash = Math.Max(save.maxCompanyCash, CompanyCash);
        MaxPlayerCash = Math.Max(save.maxPlayerCash, PlayerCash);
        MaxSecurities = Math.Max(save.maxSecurities, Securities);
        IsLoaded = true;
    }

    public override void LoadDefaults()
    {
        CompanyCash = Defaults.startCompanyCash;
        Coins = Defaults.startCoins;
        PlayerCash = Securities = LifetimeSecurities = 0;
        ResetMaxValues();
        IsLoaded = true;
    }

    public override void ResetFull() => LoadDefaults();
    public override void ResetByWinGame() => LoadDefaults();

    /// <summary>
    /// Only company cash and its maximum start over; player cash, coins and securities stay.
    /// </summary>
    public override void ResetByInvestors()
    {
        CompanyCash = Services.GenerationService.CalculatePrice(1, 0, KelmConst.RickshawId);
        MaxCompanyCash = Defaults.defaultMaxCurrency;
        IsLoaded = true;
    }

    /// <summary>
    /// Company cash is left alone, since PlayerService sets it when the game mode is next entered.
    /// Player cash and coins stay.
    /// </summary>
    public override void ResetByPlanets()
    {
        Securities = LifetimeSecurities = 0;
        ResetMaxValues();
        // Player cash survives the reset, so its maximum must be lifted back to at least that
        // balance.
        MaxPlayerCash = Math.Max(MaxPlayerCash, PlayerCash);
        IsLoaded = true;
    }

    /// <summary>
    /// Shared by adding and setting; the event is raised only when the old maximum is passed.
    /// </summary>
    private void RaiseMaxSecurities()
    {
        if (Securities <= MaxSecurities)
            return;
        var old = MaxSecurities;
        MaxSecurities = Securities;
        GameEvents.OnMaxSecuritiesChanged(old, MaxSecurities);
    }
}
