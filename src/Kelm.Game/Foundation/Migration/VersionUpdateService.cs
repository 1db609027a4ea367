/*
 * Moves progress from the old player record into the player, generation, upgrade, rewards and
 * badge services. Setup waits until this service's own flags are loaded, then Update1 checks its
 * flag, reads the old record and starts Correct as a routine. Correct waits for the player and
 * then for the generators before it writes to them.
 */
using System.Text.Json;

namespace Kelm.Game.Foundation;

/// <summary>Carries the older game's save into today's services, once. Its flags survive every reset.</summary>
public sealed class VersionUpdateService : SaveableGameBehaviour, IVersionUpdateService
{
    private const string Update1Key = "UPDATE_1_KEY";
    private const string OldCoinsKey = "Coin";
    private const int MigrationCoinGift = 100;

    public Dictionary<string, bool> UpdateFlags { get; } = [];

    public override string SaveKey => "version_update_service";
    public override Type SaveType => typeof(VersionUpdateServiceSave);

    public void Setup(object? data) => Services.ExecuteWhen(Update1, () => IsLoaded);

    /// <summary>
    /// Copies the dictionary, so flags set later do not alter a save already taken.
    /// </summary>
    public override object GetSave() => new VersionUpdateServiceSave { updateFlags = new(UpdateFlags) };

    public override void LoadSave(object? obj)
    {
        // A null or foreign object yields null flags, the path LoadDefaults takes. IsLoaded is set
        // last because Update1 waits for it and must see the stored flags.
        UpdateFlags.CopyFrom((obj as VersionUpdateServiceSave)?.updateFlags);
        IsLoaded = true;
    }

    public override void LoadDefaults() => LoadSave(null);

    public override void ResetFull() { }

    /// <summary>
    /// Returns null for blank text, for JSON that reads as null and for a record with none of the
    /// old member names. A JsonException is left to Update1.
    /// </summary>
    private static Update1Data? ReadOldSave()
    {
        // The player record's own reader has mended whatever of another kind stood there.
        var text = StoredValue.Text(Prefs.GetStored(PlayerData.Key)) ?? "";
        var exists = !string.IsNullOrWhiteSpace(text);
        var data = exists ? Json.Read<Update1Data>(text) : null;
        if (data is not null && Update1Data.IsOldFormat(text))
            return data;

        Log.Info(exists && data is null ? "Update1 data is null" : "Update1 oldPlayerData not exist");
        return null;
    }

    private void Update1()
    {
        // A missing flag counts as false, so the migration runs.
        if (UpdateFlags.GetValueOrDefault(Update1Key))
            return;

        try
        {
            // The sum is made in long so that it cannot overflow before clamping: 250 old coins
            // give 350, a missing entry gives 100, and int.MaxValue stays int.MaxValue. The coins
            // are read here, before Correct waits for the player.
            if (ReadOldSave() is { } data)
                StartRoutine(Correct(data, (int)Math.Clamp((long)Prefs.GetInt(OldCoinsKey, 0) + MigrationCoinGift, 0, int.MaxValue)));
            // Also set when no old save was found, so later starts skip the search.
            UpdateFlags[Update1Key] = true;
        }
        catch (JsonException exception)
        {
            // The flag stays unset, so the next start tries again.
            Log.Error($"Update1 cannot read {PlayerData.Key}: {exception.Message}");
        }
    }

    private IEnumerable<Wait> Correct(Update1Data data, int coins)
    {
        yield return Wait.Until(() => Player.IsLoaded);
        // The old game could leave a balance below zero, which the wallet's record would then refuse.
        Player.SetCompanyCash(Math.Max(0, data.StoredBalance));
        Player.SetSecurities(Math.Max(0, data.Investors));
        Player.SetCoins(coins);

        // The boosts and enhancements below go through GenerationService, so they must wait for it
        // to load.
        yield return Wait.Until(() => GenerationService.IsLoaded);
        CarryOverLastingBoosts(data);
        CarryOverUnlocks(data);
        CarryOverGlobalBoosts(data);
        Log.Info("Update1 complete");
    }

    /// <summary>
    /// The first two boosts name no generator; the loops add one for each generator id, and a
    /// missing dictionary counts as empty.
    /// </summary>
    private void CarryOverLastingBoosts(Update1Data data)
    {
        var generators = GenerationService.Generators;
        generators.AddProfitBoost(BoostInfo.CreatePersist("legacy_profit", data.PermanentProfitMultiplier));
        generators.AddTimeBoost(BoostInfo.CreatePersist("legacy_time", data.PermanentSpeedMultiplier));
        foreach (var (generatorId, value) in data.PermanentProfitMultipliers ?? [])
            generators.AddProfitBoost(generatorId, BoostInfo.CreatePersist("legacy_profit", value));
        foreach (var (generatorId, value) in data.PermanentTimeMultipliers ?? [])
            generators.AddTimeBoost(generatorId, BoostInfo.CreatePersist("legacy_time", value));
    }

    private void CarryOverGlobalBoosts(Update1Data data)
    {
        var generators = GenerationService.Generators;
        // The floor of 1 keeps an absent multiplier, read as 0, from wiping out profit: 0 becomes
        // 1, while 3 stays 3.
        generators.AddProfitBoost(BoostInfo.CreateTemp("global_legacy_profit", Math.Max(1, data.GlobalProfitMultiplier)));
        generators.AddTimeBoost(BoostInfo.CreateTemp("global_legacy_time", Math.Max(1, data.GlobalTimeMultiplier)));
    }

    private void CarryOverUnlocks(Update1Data data)
    {
        foreach (var generatorId in data.EnhancedGenerators ?? [])
            GenerationService.Enhance(generatorId);
        // Unlocks the player already holds are not set again.
        if (data.HasMicromanager && !Player.IsHasMicromanager)
            Player.SetHasMicromanager(true);
        if (data.IsQuickBuyResearched && !Services.UpgradeService.IsQuickBuyResearched)
            Services.UpgradeService.SetQuickBuyResearched(true);
        Services.RewardsService.AddAvailableRewards(data.AvailableRewards);

        var badges = Services.BadgeService;
        foreach (var badgeId in data.EarnedBadges ?? [])
        {
            // Badge ids without a matching badge are skipped, as are badges already earned.
            if (badges.GetUniqueData(badgeId) is { } badge && !badges.IsBadgeEarned(badge))
                badges.EarnBadge(badge);
        }
    }
}
