/*
 * Draws the contents of a box and later pays them out. CreateLootbox rolls a rarity for each slot
 * and picks an eligible reward of it; GiveRewards passes each item to Give, then saves and reports
 * once for the whole box. Call GiveRewards before showing the items, because the text of a cash
 * share is written during the grant.
 */
namespace Kelm.Game.Store;

/// <summary>Fills boxes and grants what is in them.</summary>
public sealed class LootboxRewardManager : GameBehaviour
{
    private const int BoostSeconds = 600;
    private const double MinPercentReward = 20;

    /// <summary>Needs common and rare rewards that are always eligible, or a box may come up empty.</summary>
    public required IReadOnlyList<LootboxItem> PotentialRewards { get; init; }

    // The entries are copies, so two shares of the balance in one box each show their own amount.
    public Lootbox CreateLootbox(int size) =>
        new([.. Enumerable.Range(0, size).Select(_ => Pick(RarityHelper.GetWeightedRarity())?.Copy())]);

    public void GiveRewards(Lootbox box)
    {
        // A box with an empty slot grants nothing at all, not even the items it does have.
        if (!box.IsValid)
            return;
        foreach (var item in box.Items.OfType<LootboxItem>())
        {
            Give(item);
            RewardsUnlocked.Add();
        }
        Player.LegacyPlayerData.Save();
        PlatformServices.Current.CustomEvents.Report("lootboxOpen");
    }

    /// <summary>
    /// With nothing eligible, Legendary falls back to Epic and Epic to Rare. Rare and Common do not
    /// fall further and return null, which leaves the slot empty.
    /// </summary>
    private LootboxItem? Pick(Rarity rarity) =>
        PotentialRewards.RandomElement(item => item.Rarity == rarity && IsEligible(item))
        ?? (rarity > Rarity.Rare ? Pick(rarity - 1) : null);

    /// <summary>
    /// Only unit rewards depend on what the player owns; they need at least some units of their
    /// generator.
    /// </summary>
    private bool IsEligible(LootboxItem item) => item.RewardType != LootboxRewardType.Generators || HasUnits(item);

    private bool HasUnits(LootboxItem item) => Services.TransportService.HasUnits(item.TargetGenerator);

    private void Give(LootboxItem item)
    {
        var generators = GenerationService.Generators;
        switch (item.RewardType)
        {
            case LootboxRewardType.Coins:
                Player.AddCoins((int)item.RewardValue);
                break;
            case LootboxRewardType.Generators when HasUnits(item):
                Services.TransportService.AddLiveUnits(item.TargetGenerator, (int)item.RewardValue);
                break;
            // Reached when the player has no units of the target: the generator itself is then
            // given free, and the count in RewardValue is not used.
            case LootboxRewardType.Generators:
                GenerationService.BuyGenerator(generators.GetGeneratorInfo(item.TargetGenerator), isFree: true);
                break;
            case LootboxRewardType.ProfitUpgrade:
                GiveBoost(item, generators.AddProfitBoost, generators.AddProfitBoost);
                break;
            case LootboxRewardType.SpeedUpgrade:
                GiveBoost(item, generators.AddTimeBoost, generators.AddTimeBoost);
                break;
            case LootboxRewardType.Manager:
                Log.Info("A box cannot grant a manager");
                break;
            case LootboxRewardType.Investors:
                Player.AddSecurities(item.RewardValue.ToCurrencyNumber());
                break;
            case LootboxRewardType.Balance:
                Player.AddGenerationCompanyCash(item.RewardValue);
                break;
            case LootboxRewardType.CoinsAndBalance:
                Player.AddGenerationCompanyCash(item.RewardValue);
                Player.AddCoins((int)item.RewardValue2);
                break;
            case LootboxRewardType.PercentBalance:
                // The share is taken from the present balance, with a floor for poor players: 100
                // cash at 0.1 gives 20 instead of 10, and 1000 at 0.2 gives 200.
                var cash = Math.Max(MinPercentReward, Player.CompanyCash.Value * item.RewardValue);
                Player.AddGenerationCompanyCash(cash);
                // This changes the box's own copy, not the entry in PotentialRewards.
                item.DescText = Currencies.DefaultCurrency.CreatePriceString(cash);
                break;
        }
    }

    /// <summary>
    /// The caller passes both overloads of one boost method, and the target chooses between them:
    /// AllGenerators takes the first, a single generator the second, provided it has units. The
    /// boost ends 600 seconds from now, and the GUID keeps its id apart from other boosts of the
    /// same type.
    /// </summary>
    private void GiveBoost(LootboxItem item, Action<BoostInfo> toAll, Action<int, BoostInfo> toOne)
    {
        var id = $"lootbox_{item.RewardType}_".GuidSuffix();
        var boost = BoostInfo.CreateTimed(id, item.RewardValue, TimeService.UnixTimeInt + BoostSeconds);
        if (item.TargetGenerator == LootboxItem.AllGenerators)
            toAll(boost);
        else if (HasUnits(item))
            toOne(item.TargetGenerator, boost);
    }
}
