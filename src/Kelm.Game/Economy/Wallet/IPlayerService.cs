namespace Kelm.Game.Economy;

/// <summary>The wallet and the player's profile. Removals do not test the balance: ask <see cref="IsEnough"/> first.</summary>
public interface IPlayerService : IGameService
{
    bool IsLoaded { get; }

    /// <summary>The balances as plain numbers, for code that reads them every frame.</summary>
    ICurrencyInfo Currency { get; }

    int Coins { get; }
    CurrencyNumber CompanyCash { get; }
    CurrencyNumber PlayerCash { get; }
    CurrencyNumber Securities { get; }
    CurrencyNumber LifeTimeSecurities { get; }
    double MaxCompanyCash { get; }
    double MaxPlayerCash { get; }
    double MaxSecurities { get; }
    double SessionEarningsCompanyCash { get; }
    double LifetimeEarnings { get; }
    double LifetimeEarningsInPlanet { get; }

    Gender Gender { get; }
    int Level { get; }
    int CurrentXP { get; }
    int XPLevelLimit { get; }
    long StatusPoints { get; }
    int StatusLevel { get; }
    bool IsHasMicromanager { get; }
    bool HasPurchasedProducts { get; }

    /// <summary>The cheapest status good that is affordable and not yet owned.</summary>
    Option<ProductData> AvailablePersonalProduct { get; }

    ProductAvailableNotifier ProductNotifier { get; }
    PlayerData LegacyPlayerData { get; }

    void AddCompanyCash(double value);

    /// <summary>Adds income from production, which the boost button multiplies.</summary>
    void AddGenerationCompanyCash(double value);

    void RemoveCompanyCash(double value);
    void SetCompanyCash(double value);
    void CheckNonNegativeCompanyCash();
    void AddPlayerCash(CurrencyNumber value);
    void RemovePlayerCash(double value);
    void AddCoins(int value, bool isFree = false);
    void RemoveCoins(int value);
    void SetCoins(int value);
    void AddSecurities(CurrencyNumber value);
    void RemoveSecurities(double value);
    void SetSecurities(double value);
    void AddCurrency(Currency amount);
    void AddCurrencies(IEnumerable<Currency> amounts);
    void RemoveCurrency(Currency amount);

    bool IsEnough(Currency amount);
    bool IsEnoughCurrencies(IEnumerable<Currency> amounts);
    bool IsEnoughCompanyCash(double value);
    bool IsEnoughSecurities(double value);
    bool IsEnoughCoins(int value);
    double GetCurrencyMaxValue(CurrencyType type);

    void SetGender(Gender gender);
    void SetHasMicromanager(bool value);
    void AddXP(int value);
    void RemoveXP(int value);
    void AddLevel(int count);
    void AddXPLevelLimit(int value);
    void AddStatusPoints(long count);

    bool IsProductPurchased(int id);
    bool IsAllowPurchaseProduct(ProductData data, out TransactionState state);
    TransactionState PurchaseProduct(ProductData data);

    /// <summary>Moves all company cash to the player, less the tax.</summary>
    TransferCashInfo StartTransferCashOfficially();

    void FinishTransferCashOfficially(TransferCashInfo transfer);

    /// <summary>Moves all company cash untaxed, or loses part of it. A given outcome replaces the random draw.</summary>
    UnofficialTransferCashInfo TransferIlegally(bool? isRewriteWithStatus = null);
}
