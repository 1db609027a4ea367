/*
 * Owns the wallet and the player's profile: level, XP, status points, gender and bought goods.
 * Money operations run through Change, which compares the balances before and after and raises the
 * matching event. Product purchases and cash transfers are built from those operations and then
 * raise events of their own. The wallet is saved under its own key, so Register enrols both
 * objects. After a planet change a flag waits until the game mode becomes Game, and only then is
 * the starting cash set.
 */
namespace Kelm.Game.Economy;

public sealed class PlayerService : SaveableGameBehaviour, IPlayerService
{
    private readonly CurrencyInfo wallet = new();
    private List<int> purchasedProducts = [];

    // The new planet's prices decide the starting cash, so it is set when the game scene is entered again.
    private bool isNeedResetCashAfterPlanets;

    public override string SaveKey => "player";
    public override Type SaveType => typeof(PlayerSave);

    /// <summary>
    /// Exposed through the read-only interface, because a direct change to the wallet would not be
    /// announced.
    /// </summary>
    public ICurrencyInfo Currency => wallet;
    public int Coins => wallet.Coins;
    public CurrencyNumber CompanyCash => new(wallet.CompanyCash);
    public CurrencyNumber PlayerCash => new(wallet.PlayerCash);
    public CurrencyNumber Securities => new(wallet.Securities);
    public CurrencyNumber LifeTimeSecurities => new(wallet.LifetimeSecurities);
    public double MaxCompanyCash => wallet.MaxCompanyCash;
    public double MaxPlayerCash => wallet.MaxPlayerCash;
    public double MaxSecurities => wallet.MaxSecurities;
    /// <summary>
    /// Left out of the save, so it counts from zero in each run.
    /// </summary>
    public double SessionEarningsCompanyCash { get; private set; }
    public double LifetimeEarnings { get; private set; }
    public double LifetimeEarningsInPlanet { get; private set; }

    public Gender Gender { get; private set; }
    public int Level { get; private set; } = 1;
    public int CurrentXP { get; private set; }
    public int XPLevelLimit { get; private set; } = PlayerLevelManager.GetXPLimit(1);
    public long StatusPoints { get; private set; }
    /// <summary>
    /// Worked out from the points on each read, so the old level must be taken before the points
    /// change.
    /// </summary>
    public int StatusLevel => ResourceService.PersonalImprovements.GetStatusLevel(StatusPoints);
    public bool IsHasMicromanager { get; private set; }
    public bool HasPurchasedProducts => purchasedProducts.Count > 0;
    public ProductAvailableNotifier ProductNotifier { get; } = new();
    public PlayerData LegacyPlayerData { get; } = new();

    /// <summary>
    /// Keeps the goods that are not owned and within the player's cash, then takes the lowest
    /// price; if none remain the result is F.None.
    /// </summary>
    public Option<ProductData> AvailablePersonalProduct =>
        ResourceService.PersonalProducts.ProductCollection.Where(each => IsAllowPurchaseProduct(each, out _))
            .MinBy(each => each.Price) is { } product ? F.Some(product) : F.None;

    private PersonalConvertData TransferTerms => ResourceService.PersonalImprovements.ConvertData;

    public void Setup(object? data) => ProductNotifier.Setup(Services);

    public void AddCompanyCash(double value)
    {
        // The totals are updated before the wallet, so listeners to the cash event already see
        // them. Removing or setting cash does not touch them.
        SessionEarningsCompanyCash = CurrencyInfo.GuardedSum(SessionEarningsCompanyCash, value);
        LifetimeEarnings = CurrencyInfo.GuardedSum(LifetimeEarnings, Math.Abs(value));
        LifetimeEarningsInPlanet = CurrencyInfo.GuardedSum(LifetimeEarningsInPlanet, Math.Abs(value));
        Change(value, static (it, value) => it.AddCompanyCash(value));
    }

    /// <summary>
    /// With a multiplier of 2, an income of 100 adds 200, and the earnings totals count 200 as
    /// well.
    /// </summary>
    public void AddGenerationCompanyCash(double value) => AddCompanyCash(value * LegacyPlayerData.TempMultiplier);
    public void RemoveCompanyCash(double value) => Change(value, static (it, value) => it.RemoveCompanyCash(value));
    public void SetCompanyCash(double value) => Change(value, static (it, value) => it.SetCompanyCash(value));
    /// <summary>
    /// The 0 is only a filler for Change; the operation does not use it. An event follows only if
    /// the balance was below zero.
    /// </summary>
    public void CheckNonNegativeCompanyCash() => Change(0, static (it, _) => it.CheckNonNegativeCompanyCash());
    public void AddPlayerCash(CurrencyNumber value) => Change(value.Value, static (it, value) => it.AddPlayerCash(value));
    public void RemovePlayerCash(double value) => Change(value, static (it, value) => it.RemovePlayerCash(value));
    public void AddSecurities(CurrencyNumber value) => Change(value.Value, static (it, value) => it.AddSecurities(value));
    /// <summary>
    /// The wallet only negates the amount, so the absolute value makes sure that a negative one is
    /// still taken away.
    /// </summary>
    public void RemoveSecurities(double value) => Change(Math.Abs(value), static (it, value) => it.RemoveSecurities(value));
    public void SetSecurities(double value) => Change(value, static (it, value) => it.SetSecurities(value));
    public void RemoveCoins(int value) => Change(value, static (it, value) => it.RemoveCoins(value));
    public void SetCoins(int value) => Change(value, static (it, value) => it.SetCoins(value));

    public void AddCoins(int value, bool isFree = false)
    {
        // Free coins count as acquired but not as bought; paid ones count as both.
        if (!isFree)
            StatsCollector.Instance["coinsBought"] += value;
        StatsCollector.Instance["coinsAQ"] += value;
        Change(value, static (it, value) => it.AddCoins(value));
    }

    public void AddCurrency(Currency amount)
    {
        switch (amount.Type)
        {
            // The cast drops a fraction, so 4.9 adds 4 coins. RemoveCurrency and IsEnough cut in
            // the same way, so the test and the charge agree.
            case CurrencyType.Coins: AddCoins((int)amount.Value); break;
            case CurrencyType.CompanyCash: AddCompanyCash(amount.Value); break;
            case CurrencyType.PlayerCash: AddPlayerCash(new CurrencyNumber(amount.Value)); break;
            case CurrencyType.Securities: AddSecurities(new CurrencyNumber(amount.Value)); break;
            default: throw InvalidType(amount);
        }
    }

    public void AddCurrencies(IEnumerable<Currency> amounts)
    {
        // Amounts are added one after another, each with its own event. An invalid type throws,
        // and what came before it stays added.
        foreach (var amount in amounts)
            AddCurrency(amount);
    }

    public void RemoveCurrency(Currency amount)
    {
        switch (amount.Type)
        {
            case CurrencyType.Coins: RemoveCoins((int)amount.Value); break;
            case CurrencyType.CompanyCash: RemoveCompanyCash(amount.Value); break;
            case CurrencyType.PlayerCash: RemovePlayerCash(amount.Value); break;
            case CurrencyType.Securities: RemoveSecurities(amount.Value); break;
            default: throw InvalidType(amount);
        }
    }

    /// <summary>
    /// A balance equal to the price is enough. Types outside the four wallet currencies throw
    /// instead of returning false.
    /// </summary>
    public bool IsEnough(Currency amount) => amount.Type switch
    {
        CurrencyType.Coins => IsEnoughCoins((int)amount.Value),
        CurrencyType.CompanyCash => IsEnoughCompanyCash(amount.Value),
        CurrencyType.PlayerCash => wallet.PlayerCash >= amount.Value,
        CurrencyType.Securities => IsEnoughSecurities(amount.Value),
        _ => throw InvalidType(amount),
    };

    /// <summary>
    /// An empty list counts as affordable, and the first amount that fails ends the check.
    /// </summary>
    public bool IsEnoughCurrencies(IEnumerable<Currency> amounts) => amounts.All(IsEnough);
    public bool IsEnoughCompanyCash(double value) => wallet.CompanyCash >= value;
    public bool IsEnoughSecurities(double value) => wallet.Securities >= value;
    public bool IsEnoughCoins(int value) => wallet.Coins >= value;

    /// <summary>
    /// Coins keep no maximum, so asking for theirs throws.
    /// </summary>
    public double GetCurrencyMaxValue(CurrencyType type) => type switch
    {
        CurrencyType.CompanyCash => MaxCompanyCash,
        CurrencyType.PlayerCash => MaxPlayerCash,
        CurrencyType.Securities => MaxSecurities,
        _ => throw new InvalidOperationException($"GetCurrencyMaxValue() => invalid currency type: {type}"),
    };

    public void SetGender(Gender gender)
    {
        if (Gender == gender)
            return;
        var old = Gender;
        Gender = gender;
        GameEvents.OnGenderChanged(old, Gender);
    }

    public void SetHasMicromanager(bool value)
    {
        if (IsHasMicromanager == value)
            return;
        var old = IsHasMicromanager;
        IsHasMicromanager = value;
        GameEvents.OnMicromanagerStateChanged(old, IsHasMicromanager);
    }

    /// <summary>
    /// The sign is ignored: -5 still adds 5, and RemoveXP(-5) takes 5 away. Passing the XP limit
    /// does not raise the level in this class.
    /// </summary>
    public void AddXP(int value) => ChangeXP(Math.Abs(value));
    public void RemoveXP(int value) => ChangeXP(-Math.Abs(value));

    public void AddLevel(int count)
    {
        // Each level gets its own event, so adding 2 at level 3 announces 3 to 4 and then 4 to 5.
        // A zero or negative count does nothing.
        for (var i = 0; i < count; i++)
        {
            Level++;
            GameEvents.OnLevelChanged(Level - 1, Level);
        }
    }

    public void AddXPLevelLimit(int value)
    {
        if (value == 0)
            return;
        var old = XPLevelLimit;
        // The absolute value means that the limit can only be raised by this call.
        XPLevelLimit += Math.Abs(value);
        GameEvents.OnXPLevelLimitChanged(old, XPLevelLimit);
    }

    public void AddStatusPoints(long count)
    {
        if (count == 0)
            return;
        // Both old values are taken first, because StatusLevel follows the points as soon as they
        // change.
        var (oldPoints, oldLevel) = (StatusPoints, StatusLevel);

        // A table or the console may take away more than there is, and a record below zero would be refused.
        StatusPoints = Math.Max(0, StatusPoints + count);
        GameEvents.OnStatusPointsChanged(oldPoints, StatusPoints);
        // Many point changes stay within one level, so this second event comes only when the level
        // really moved.
        if (StatusLevel != oldLevel)
            GameEvents.OnStatusLevelChanged(oldLevel, StatusLevel);
    }

    public bool IsProductPurchased(int id) => purchasedProducts.Contains(id);

    public bool IsAllowPurchaseProduct(ProductData data, out TransactionState state)
    {
        // Ownership is tested before the price, so an owned product reports AlreadyPurchased even
        // when the player could not afford it now.
        state = IsProductPurchased(data.Id) ? TransactionState.AlreadyPurchased
            : wallet.PlayerCash < data.Price ? TransactionState.DontEnoughCurrency
            : TransactionState.Success;
        return state == TransactionState.Success;
    }

    public TransactionState PurchaseProduct(ProductData data)
    {
        // A refused purchase returns its reason and changes nothing.
        if (!IsAllowPurchaseProduct(data, out var state))
            return state;
        RemovePlayerCash(data.Price);
        AddStatusPoints(data.StatusPoints);
        purchasedProducts.Add(data.Id);
        // Raised last, so listeners such as the notifier refresh in OnEnable find the price paid,
        // the points added and the product owned.
        GameEvents.OnProductPurchased(data);
        return state;
    }

    public TransferCashInfo StartTransferCashOfficially()
    {
        var transfer = new TransferCashInfo();
        // The whole company balance goes in; the transfer object works out what remains at the
        // official rate.
        transfer.TransferOfficially(wallet.CompanyCash, TransferTerms.OfficialConvertPercent);
        FinishTransferCashOfficially(transfer);
        GameEvents.OnOfficialTransfer(transfer);
        return transfer;
    }

    /// <summary>
    /// Takes the full input from the company and gives the player only the remainder: with 1000 in
    /// and 900 remaining, 100 is gone as tax.
    /// </summary>
    public void FinishTransferCashOfficially(TransferCashInfo transfer)
    {
        RemoveCompanyCash(transfer.InputValue);
        AddPlayerCash(new CurrencyNumber(transfer.RemainValue));
        GameEvents.OnTutorialEvent(new TutorialEventData(TutorialEventName.LegalTransferCompleted, transfer));
    }

    public UnofficialTransferCashInfo TransferIlegally(bool? isRewriteWithStatus = null)
    {
        var transfer = new UnofficialTransferCashInfo();
        var terms = TransferTerms;
        // A null outcome leaves success to the transfer's own draw.
        transfer.Transfer(wallet.CompanyCash, terms.UnofficialConvertPercent, terms.LoosePercent, isRewriteWithStatus);
        // Success takes the whole input from the company, failure only the lost part, so the rest
        // stays there.
        RemoveCompanyCash(transfer.IsSuccess ? transfer.InputValue : transfer.LooseValue);
        AddPlayerCash(new CurrencyNumber(transfer.RemainValue));
        GameEvents.OnUnofficialTransfer(transfer);
        GameEvents.OnTutorialEvent(new TutorialEventData(TutorialEventName.IllegalTransferCompleted, transfer));
        return transfer;
    }

    public override void Register()
    {
        base.Register();
        // The wallet has its own save key and is not part of PlayerSave, so it must be registered
        // beside this service.
        wallet.Register();
    }

    /// <summary>
    /// Balances are absent because the wallet saves them itself. The product list is copied, so
    /// later purchases do not change this save.
    /// </summary>
    public override object GetSave() => new PlayerSave
    {
        gender = Gender,
        level = Level,
        currentXP = CurrentXP,
        XPLevelLimit = XPLevelLimit,
        purchasedProducts = [.. purchasedProducts],
        statusPoints = StatusPoints,
        lifetimeEarnings = LifetimeEarnings,
        lifetimeEarningsInPlanet = LifetimeEarningsInPlanet,
        isHasMicromanager = IsHasMicromanager,
        isNeedResetCashAfterPlanets = isNeedResetCashAfterPlanets,
    };

    public override void LoadSave(object? obj)
    {
        // A null or foreign object falls back to the profile of a new player.
        var save = obj as PlayerSave ?? new PlayerSave();
        Gender = save.gender;
        Level = save.level;
        CurrentXP = save.currentXP;
        XPLevelLimit = save.XPLevelLimit;
        // Copied, so buying a product does not add to the list inside the save object.
        purchasedProducts = [.. save.purchasedProducts ?? []];
        StatusPoints = save.statusPoints;
        LifetimeEarnings = save.lifetimeEarnings;
        LifetimeEarningsInPlanet = save.lifetimeEarningsInPlanet;
        IsHasMicromanager = save.isHasMicromanager;
        isNeedResetCashAfterPlanets = save.isNeedResetCashAfterPlanets;
        IsLoaded = true;
    }

    public override void LoadDefaults() => StartOver(new PlayerSave());
    public override void ResetFull() => LoadDefaults();
    /// <summary>
    /// Only the gender is carried over; level, XP, status points and goods start again.
    /// </summary>
    public override void ResetByWinGame() => StartOver(new PlayerSave { gender = Gender });

    /// <summary>
    /// The profile and goods stay. The starting cash is only marked as due here and set in
    /// OnGameModeChanged.
    /// </summary>
    public override void ResetByPlanets()
    {
        LifetimeEarningsInPlanet = 0;
        isNeedResetCashAfterPlanets = true;
    }

    protected override void OnEnable()
    {
        Listen(GameEvents.GameModeChanged, OnGameModeChanged);
        Listen(GameEvents.Pause, RememberPauseBalance);
        Listen(GameEvents.ProductPurchased, _ => ProductNotifier.UpdateState());
        Listen(GameEvents.OfficialTransfer, _ => ProductNotifier.UpdateState());
        Listen(GameEvents.UnofficialTransfer, _ => ProductNotifier.UpdateState());
    }

    // What this visit earned is part of what the whole game earned, so it starts over with it.
    private void StartOver(PlayerSave save)
    {
        LoadSave(save);
        SessionEarningsCompanyCash = 0;
    }

    private static InvalidOperationException InvalidType(Currency amount) => new($"invalid currency type {amount.Type}");

    /// <summary>Applies one operation to the wallet and announces the balance that it moved, if any.</summary>
    private void Change<T>(T value, Action<CurrencyInfo, T> operation)
    {
        // A copy of the balances before the operation; without it there would be nothing to
        // compare or to report as the old value.
        var (companyCash, playerCash, securities, coins) = (wallet.CompanyCash, wallet.PlayerCash, wallet.Securities, Coins);
        operation(wallet, value);
        // At most one event is raised, which fits because each wallet operation used here moves
        // one of these four balances. An operation that moved two would announce only the first in
        // this order. Unchanged balances raise nothing.
        if (wallet.CompanyCash != companyCash)
            GameEvents.OnCompanyCashChanged(new CurrencyNumber(companyCash), CompanyCash);
        else if (wallet.PlayerCash != playerCash)
            GameEvents.OnPlayerCashChanged(new CurrencyNumber(playerCash), PlayerCash);
        else if (wallet.Securities != securities)
            GameEvents.OnSecuritiesChanged(new CurrencyNumber(securities), Securities);
        else if (Coins != coins)
            GameEvents.OnCoinsChanged(coins, Coins);
    }

    /// <summary>
    /// Takes a signed amount, so both adding and removing XP share one event; zero raises none.
    /// </summary>
    private void ChangeXP(int amount)
    {
        if (amount == 0)
            return;
        var old = CurrentXP;
        CurrentXP += amount;
        GameEvents.OnXPChanged(old, CurrentXP);
    }

    private void OnGameModeChanged(GameModeName oldMode, GameModeName newMode)
    {
        // Other mode changes, and entering the game without a planet change before it, leave the
        // cash alone.
        if (newMode != GameModeName.Game || !isNeedResetCashAfterPlanets)
            return;
        // Cleared so that the next entry into the game does not reset the cash again.
        isNeedResetCashAfterPlanets = false;
        // If the calculated price is 10, the player starts with 11. Setting the cash instead of
        // adding it keeps this sum out of the earnings totals.
        SetCompanyCash(GenerationService.CalculatePrice(1, 0, KelmConst.RickshawId) + 1);
    }

    private void RememberPauseBalance()
    {
        // Before loading, the wallet may still hold its initial zero, which would overwrite the
        // remembered balance.
        if (IsLoaded)
            LocalData.LastPauseBalance = wallet.CompanyCash;
    }
}
