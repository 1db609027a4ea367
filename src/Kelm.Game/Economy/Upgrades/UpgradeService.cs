/*
 * Sells upgrades and remembers which were bought. One-time upgrades (UpgradeData) go through
 * BuyUpgrade, which applies and charges them in BuyUpgradeViewModel and then records the id;
 * repeatable ones (Upgrade) raise a level per generator instead. Neither path asks whether the
 * purchase is allowed, so callers use IsAllowBuy beforehand for the one-time kind. The boosts
 * themselves live in the generator collection: loading and resetting here restore only the
 * records, not the boosts.
 */
using R3;

namespace Kelm.Game.Economy;

public sealed class UpgradeService : SaveableGameBehaviour, IUpgradeService
{
    private List<int> boughtCashUpgrades = [];
    private List<int> boughtCoinsUpgrades = [];
    /// <summary>
    /// Gains one generator id for each newly recorded upgrade, so an id can appear more than once.
    /// </summary>
    private List<int> upgradedGeneratorsIds = [];
    /// <summary>
    /// Both level maps are keyed by generator id, and a missing key means level 0.
    /// </summary>
    private Dictionary<int, int> profitUpgradeLevels = [];
    private Dictionary<int, int> speedUpgradeLevels = [];
    private bool isInitialized;

    public override string SaveKey => "upgade_service";
    public override Type SaveType => typeof(UpgradeServiceSave);

    public List<int> BoughtSecuritiesUpgrades { get; private set; } = [];
    public bool IsQuickBuyResearched { get; private set; }
    public int UpgradeCoinsScreenOpenedLastTime { get; private set; }
    public int CashAndSecuritiesBoughtCount => boughtCashUpgrades.Count + BoughtSecuritiesUpgrades.Count;
    /// <summary>
    /// Builds a new list on each read, cash upgrades first, so changing the result does not change
    /// what is recorded.
    /// </summary>
    public List<int> BoughtCashAndSecuritiesUpgrades => [.. boughtCashUpgrades, .. BoughtSecuritiesUpgrades];
    public bool HasAvailableUpgrades => HasAvailableCashUpgrades || HasAvailableSecuritiesUpgrades;
    public bool HasAvailableCashUpgrades => CanBuyAny(ResourceService.CashUpgrades.UpgradeList);
    public bool HasAvailableSecuritiesUpgrades => CanBuyAny(ResourceService.SecuritiesUpgrades.UpgradeList);

    private GeneratorInfoCollection Generators => GenerationService.Generators;

    public void Setup(object? data)
    {
        // A second call would subscribe again, so only the first one does anything.
        if (isInitialized)
            return;
        isInitialized = true;
        UntilDestroyed(GameEvents.ScreenOpenedObservable
            .Subscribe(_ => UpgradeCoinsScreenOpenedLastTime = TimeService.UnixTimeInt));
    }

    public bool IsBoughtCashUpgrade(int id) => boughtCashUpgrades.Contains(id);
    public bool IsBoughtSecurityUpgrade(int id) => BoughtSecuritiesUpgrades.Contains(id);
    public bool IsBoughtCoinsUpgrade(int id) => boughtCoinsUpgrades.Contains(id);

    /// <summary>
    /// Upgrades in a currency other than company cash are looked up among the securities upgrades.
    /// </summary>
    public bool IsBought(UpgradeData data) =>
        data.CurrencyType == CurrencyType.CompanyCash ? IsBoughtCashUpgrade(data.Id) : IsBoughtSecurityUpgrade(data.Id);

    public Currency GetPrice(UpgradeData data)
    {
        // Without planet data the base price stands; with a multiplier of 2.5, a base price of 100
        // becomes 250.
        var multiplier = Planets.CurrentPlanet.Data is { } planet ? KelmUtils.GetUpgradePriceMult(planet, data) : 1;
        return Currency.Create(data.CurrencyType, data.BasePrice * multiplier);
    }

    /// <summary>
    /// A negative generator id means that no units are required; otherwise the player must already
    /// have units of that generator. The balance is asked last, against the price on the current
    /// planet.
    /// </summary>
    public bool IsAllowBuy(UpgradeData data) =>
        (data.GeneratorId < 0 || Services.TransportService.HasUnits(data.GeneratorId))
        && !IsBought(data)
        && Player.IsEnough(GetPrice(data));

    public void BuyUpgrade(UpgradeData data)
    {
        // The effect and the payment come before the record, so listeners to OnUpgradeAdded find
        // both already done.
        BuyUpgradeViewModel(data);
        if (data.CurrencyType == CurrencyType.CompanyCash)
            AddCashUpgrade(data);
        else if (data.CurrencyType == CurrencyType.Securities)
            AddSecurityUpgrade(data);
    }

    public void BuyUpgradeViewModel(UpgradeData data, bool free = false)
    {
        // Runs for both currencies: a securities upgrade of type Profit or Time gets its boost
        // here, and ApplyInvestorPerk then does nothing more for it.
        var isBoost = TryAddBoost(data);
        if (data.CurrencyType == CurrencyType.Securities)
        {
            ApplyInvestorPerk(data, free);
        }
        else if (!free)
        {
            // Only an upgrade that really added a boost is charged.
            if (isBoost)
                Player.RemoveCompanyCash(GetPrice(data).Value);
            // Removing cash may leave the balance below zero: 50 less a price of 80 gives -30,
            // which this raises to 0.
            Player.CheckNonNegativeCompanyCash();
        }

        // Comes on top of the XP from ApplyInvestorPerk, so an effectiveness upgrade earns this
        // amount twice in all.
        GrantXP(XPSources.BuyUpgrade);
    }

    public void AddCashUpgrade(UpgradeData data) => Record(boughtCashUpgrades, data);
    public void AddSecurityUpgrade(UpgradeData data) => Record(BoughtSecuritiesUpgrades, data);

    public void SetQuickBuyResearched(bool value)
    {
        // Setting the same value again raises no event.
        if (IsQuickBuyResearched == value)
            return;
        IsQuickBuyResearched = value;
        GameEvents.OnUpgradeQuickBuyResearched(value);
    }

    /// <summary>
    /// Gives 0 for a generator without a level and also for upgrade types that have no levels.
    /// </summary>
    public int GetUpgradeLevel(Upgrade upgrade) => LevelsOf(upgrade)?.GetValueOrDefault(upgrade.GeneratorIdToUpgrade) ?? 0;

    public void BuyUpgrade(Upgrade upgrade, bool free = false)
    {
        if (LevelsOf(upgrade) is { } levels)
        {
            var id = upgrade.GeneratorIdToUpgrade;
            // The old level sets the cost, so it is read before the map changes: at level 2 the
            // player pays CalculateCost(2) and the map then holds 3.
            var level = GetUpgradeLevel(upgrade);
            if (upgrade.UpgradeType == UpgradeType.Time)
                Generators.TimeBoostsOf(id).Add(TempBoost($"upgrade_time_{id}_", upgrade.TimeMultiplier));
            else
                Generators.ProfitBoostsOf(id).Add(TempBoost($"upgrade_{id}_", upgrade.ProfitMultiplier));
            levels[id] = level + 1;
            if (!free)
                Player.RemoveCurrency(Currency.Create(CurrencyOf(upgrade.CostType), upgrade.CalculateCost(level)));
        }

        // Runs whatever the upgrade cost was paid in; it changes nothing while company cash is
        // zero or more.
        if (!free)
            Player.CheckNonNegativeCompanyCash();
        GrantXP(XPSources.BuyUpgrade);
    }

    /// <summary>
    /// Lists and maps are copied, so later purchases do not alter a save already handed out.
    /// </summary>
    public override object GetSave() => new UpgradeServiceSave
    {
        boughtCashUpgrades = [.. boughtCashUpgrades],
        boughtSecuritiesUpgrades = [.. BoughtSecuritiesUpgrades],
        boughtCoinsUpgrades = [.. boughtCoinsUpgrades],
        upgradedGeneratorIds = [.. upgradedGeneratorsIds],
        isQuickBuyResearched = IsQuickBuyResearched,
        upgradeCoinsScreenOpenedLastTime = UpgradeCoinsScreenOpenedLastTime,
        profitUpgradeLevels = new(profitUpgradeLevels),
        speedUpgradeLevels = new(speedUpgradeLevels),
    };

    public override void LoadSave(object? obj)
    {
        // A null or foreign object loads as an empty save, which is how LoadDefaults clears the
        // service.
        var save = obj as UpgradeServiceSave ?? new UpgradeServiceSave();
        boughtCashUpgrades = save.boughtCashUpgrades ?? [];
        BoughtSecuritiesUpgrades = save.boughtSecuritiesUpgrades ?? [];
        boughtCoinsUpgrades = save.boughtCoinsUpgrades ?? [];
        upgradedGeneratorsIds = save.upgradedGeneratorIds ?? [];
        IsQuickBuyResearched = save.isQuickBuyResearched;
        UpgradeCoinsScreenOpenedLastTime = save.upgradeCoinsScreenOpenedLastTime;
        profitUpgradeLevels = save.profitUpgradeLevels ?? [];
        speedUpgradeLevels = save.speedUpgradeLevels ?? [];
        IsLoaded = true;
    }

    public override void LoadDefaults() => LoadSave(null);
    public override void ResetFull() => LoadDefaults();
    public override void ResetByWinGame() => LoadDefaults();
    /// <summary>
    /// Changing planets forgets the same things as selling to investors.
    /// </summary>
    public override void ResetByPlanets() => ResetByInvestors();

    /// <summary>
    /// Coin upgrades, the quick-buy flag and the screen time survive. Cash and securities upgrades,
    /// generator ids and both level maps are left out of the new save and therefore come back
    /// empty.
    /// </summary>
    public override void ResetByInvestors() => LoadSave(new UpgradeServiceSave
    {
        boughtCoinsUpgrades = boughtCoinsUpgrades,
        isQuickBuyResearched = IsQuickBuyResearched,
        upgradeCoinsScreenOpenedLastTime = UpgradeCoinsScreenOpenedLastTime,
    });

    /// <summary>
    /// Without a level manager the XP is dropped silently.
    /// </summary>
    private static void GrantXP(int xp) => GlobalRefs.LevelManager?.AddXP(xp);

    private static BoostInfo TempBoost(string prefix, double value) => BoostInfo.CreateTemp(prefix.GuidSuffix(), value);

    private static CurrencyType CurrencyOf(CostType type) => type switch
    {
        CostType.Investors => CurrencyType.Securities,
        CostType.Coins => CurrencyType.Coins,
        _ => CurrencyType.CompanyCash,
    };

    private bool CanBuyAny(IReadOnlyList<UpgradeData> upgrades)
    {
        for (var i = 0; i < upgrades.Count; i++)
        {
            // Stops at the first upgrade that can be bought, so the full list is walked only when
            // there is none.
            if (IsAllowBuy(upgrades[i]))
                return true;
        }

        return false;
    }

    /// <summary>
    /// Null marks a type without levels; BuyUpgrade then adds no boost and charges nothing.
    /// </summary>
    private Dictionary<int, int>? LevelsOf(Upgrade upgrade) => upgrade.UpgradeType switch
    {
        UpgradeType.Time => speedUpgradeLevels,
        UpgradeType.Profit => profitUpgradeLevels,
        _ => null,
    };

    /// <summary>
    /// The result tells the caller whether a boost was added, which decides if a cash upgrade is
    /// charged.
    /// </summary>
    private bool TryAddBoost(UpgradeData data)
    {
        switch (data.UpgradeType)
        {
            case UpgradeType.Profit:
                Generators.ProfitBoostsOf(data.GeneratorId).Add(TempBoost($"profit_upgrade_{data.Id}_", data.Value));
                return true;
            case UpgradeType.Time:
                Generators.TimeBoostsOf(data.GeneratorId).Add(TempBoost($"time_upgrade_{data.Id}_", data.Value));
                return true;
            default:
                return false;
        }
    }

    // Securities multiply profit, so investor upgrades only ask that the player holds them. Free units alone spend them.
    private void ApplyInvestorPerk(UpgradeData data, bool free)
    {
        if (data.UpgradeType == UpgradeType.InvestorEffectiveness)
        {
            // The value is a percentage: 5 adds an effectiveness of 0.05.
            Services.InvestorService.AddEffectiveness((float)(data.Value / 100));
            GrantXP(XPSources.BuyUpgrade);
        }
        else if (data.UpgradeType == UpgradeType.FreeGenerators)
        {
            // Must be read before the units are added, or the first units of a kind could not be
            // told from later ones.
            var hadUnits = Services.TransportService.HasUnits(data.GeneratorId);
            // The cast drops a fraction, so 2.9 gives 2 units.
            Services.TransportService.AddLiveUnits(data.GeneratorId, (int)data.Value);
            if (!free)
                Player.RemoveCurrency(GetPrice(data));
            // The first units of a generator earn ten times the generator XP, later ones the usual
            // upgrade XP.
            GrantXP(hadUnits ? XPSources.BuyUpgrade : 10 * XPSources.BuyGenerator);
            GrantXP(XPSources.BuyUpgrade);
        }
    }

    private void Record(List<int> bought, UpgradeData data)
    {
        // Recording an id twice adds nothing and raises no event.
        if (bought.Contains(data.Id))
            return;
        bought.Add(data.Id);
        upgradedGeneratorsIds.Add(data.GeneratorId);
        GameEvents.OnUpgradeAdded(data);
    }
}
