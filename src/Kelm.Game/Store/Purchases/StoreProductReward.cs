/*
 * Turns a paid product into game state. Execute adds the coins and books the price, then looks up
 * the product's BonusType in bonusMap and runs the matching Apply method, which hands the bonus to
 * the service that owns that kind of reward. The purchase events go out last, so their listeners
 * find the coins and the bonus already in place.
 */
namespace Kelm.Game.Store;

/// <summary>Grants a bought product: its coins, then its bonus.</summary>
public sealed class StoreProductReward
{
    private readonly IKelmServiceCollection services;
    private readonly Dictionary<RewardType, Action<StoreProductData>> bonusMap;

    public StoreProductReward(IKelmServiceCollection services)
    {
        this.services = services;
        // A new RewardType needs an entry here, or its products fall through to the warning in
        // ApplyBonus and give only their coins.
        bonusMap = new()
        {
            [RewardType.SpeedUpgrade] = ApplySpeedUpgrade,
            [RewardType.ProfitUpgrade] = ApplyProfitUpgrade,
            [RewardType.MiniGameTry] = ApplySlotTries,
            [RewardType.MiniGameRaceTry] = ApplyRocketTries,
            [RewardType.Lootbox] = ApplyLootbox,
            [RewardType.CashReward] = ApplyCompanyCash,
            [RewardType.SecuritiesReward] = ApplySecurities,
            [RewardType.PlayerCashReward] = ApplyPlayerCash,
            [RewardType.SpecialOfferBundle] = ApplySpecialOffer,
        };
    }

    private IPlayerService Player => services.PlayerService;

    public void Execute(StoreProductData product)
    {
        Player.AddCoins(product.Coins);
        StatsCollector.Instance["moneySpent"] += product.Price;
        if (product.HasBonus)
            ApplyBonus(product);
        GameEvents.StoreProductPurchasedObservable.OnNext(product);
        GameEvents.OnStoreProductPurchased(product);
    }

    /// <summary>
    /// A bonus type without a handler is logged and does not throw, so the purchase still keeps its
    /// coins and Execute still raises its events.
    /// </summary>
    private void ApplyBonus(StoreProductData product)
    {
        if (bonusMap.TryGetValue(product.BonusType, out var apply))
            apply(product);
        else
        {
            var message = $"not founded bonus purchase handler {product.BonusType} for product {product.StoreId}";
            Log.Warning(message.Colored(ConsoleTextColor.Red));
        }
    }

    // Each purchase gets an id of its own, so that two of them multiply.
    private static BoostInfo CreateBoost(StoreProductData product) =>
        BoostInfo.CreateTemp($"iap_{product.StoreId}_".GuidSuffix(), product.BonusValue);

    private void ApplySpeedUpgrade(StoreProductData product) =>
        services.GenerationService.Generators.AddTimeBoost(CreateBoost(product));

    private void ApplyProfitUpgrade(StoreProductData product) =>
        services.GenerationService.Generators.AddProfitBoost(CreateBoost(product));

    /// <summary>
    /// BonusValue plays no part here: a purchase gives exactly one try. The maximum goes up first,
    /// so there is room for the try even when the count was full.
    /// </summary>
    private void ApplySlotTries(StoreProductData product)
    {
        var slots = services.SlotsService;
        slots.AddMaxTries(1);
        slots.AddTries(1);
    }

    private void ApplyRocketTries(StoreProductData product)
    {
        var runner = services.SplitService;
        runner.AddMaxTries(1);
        runner.AddTries(1);
    }

    /// <summary>
    /// BonusValue is a number of boxes here, not a factor.
    /// </summary>
    private void ApplyLootbox(StoreProductData product) => services.RewardsService.AddAvailableRewards(product.BonusValue);

    /// <summary>
    /// Scales with the player's highest company cash, not the present balance: a maximum of 500 and
    /// a BonusValue of 2 give 1000.
    /// </summary>
    private void ApplyCompanyCash(StoreProductData product) =>
        Player.AddGenerationCompanyCash(Player.MaxCompanyCash * product.BonusValue);

    private void ApplySecurities(StoreProductData product) =>
        Player.AddSecurities((Player.MaxSecurities * product.BonusValue).ToCurrencyNumber());

    private void ApplyPlayerCash(StoreProductData product) =>
        Player.AddPlayerCash((Player.MaxPlayerCash * product.BonusValue).ToCurrencyNumber());

    /// <summary>
    /// The offer service does the granting, so nothing of the product is passed on.
    /// </summary>
    private void ApplySpecialOffer(StoreProductData product) => services.GetService<ISpecialOfferService>().OnOfferPurchased();
}
