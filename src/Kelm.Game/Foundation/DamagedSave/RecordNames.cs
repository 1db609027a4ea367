using System.Text.Json.Nodes;

namespace Kelm.Game.Foundation;

/// <summary>What each stored record or value holds, in the player's words.</summary>
public static class RecordNames
{
    private const string Other = "lbl_record_other";

    // The services' records, which every save writes together.
    private static readonly Dictionary<string, string> ServiceRecords = new()
    {
        ["time_service"] = "lbl_record_clock",
        ["game_mode_service"] = "lbl_record_wins",
        ["facebook_service"] = "lbl_record_video_rewards",
        ["player"] = "lbl_record_level",
        ["currency_info"] = "lbl_record_wallet",
        ["planet_service"] = "lbl_record_planets",
        ["generation_service"] = "lbl_record_research",
        ["x20_boost_service_alternative"] = "lbl_record_x20",
        ["ship_module_service"] = "lbl_record_ship",
        ["transport_units_service"] = "lbl_record_vehicles",
        ["achievment_service"] = "lbl_record_milestones",
        ["manager_service"] = "lbl_record_managers",
        ["mechanic_service"] = "lbl_record_mechanics",
        ["investor_service"] = "lbl_record_sales",
        ["secretary_service"] = "lbl_record_secretaries",
        ["bank_service"] = "lbl_record_bank",
        ["sound_service"] = "lbl_record_sound",
        ["upgade_service"] = "lbl_record_upgrades",
        ["badge_service"] = "lbl_record_badges",
        ["tutorial_service"] = "lbl_record_lessons",
        ["slots_game_service"] = "lbl_record_slots",
        ["split_game_service"] = "lbl_record_runner",
        ["rewards_service"] = "lbl_record_boxes",
        ["store_service"] = "lbl_record_coin_shop",
        ["time_change_service"] = "lbl_record_fast_time",
        ["temp_mechanic_service"] = "lbl_record_temp_mechanics",
        ["auditor_service"] = "lbl_record_auditors",
        ["version_update_service"] = "lbl_record_older_save",
        ["x2_profit_service"] = "lbl_record_x2",
        ["rate_service"] = "lbl_record_rating",
        ["ad_service"] = "lbl_record_videos",
        ["wqz_service"] = "lbl_record_sibling",
        ["special_offer_service"] = "lbl_record_offer",
    };

    private static readonly Dictionary<string, string> TextKeys = new(ServiceRecords)
    {
        [PlayerData.Key] = "lbl_record_daily_bonus",
        [StatsCollector.Key] = "lbl_record_statistics",

        // Of the platform's own store.
        [LocalProfile.Key] = "lbl_record_platform",

        // Single values beside the records.
        ["pause_time"] = "lbl_record_left_at",
        ["loading_planet"] = "lbl_record_start_planet",
        [Prefs.WipesKey] = "lbl_record_new_games",
        ["lane_runner_score"] = "lbl_record_runner_best",
        ["Coin"] = "lbl_record_older_save",
        [nameof(LocalData.FirstOpenDate)] = "lbl_record_play_dates",
        [nameof(LocalData.SessionStart)] = "lbl_record_play_dates",
        [nameof(LocalData.NextEventTime)] = "lbl_record_events",
        ["IsEventActive"] = "lbl_record_events",
        ["ActiveEventIndex"] = "lbl_record_events",
        ["LastEventUpdate"] = "lbl_record_events",
        [nameof(LocalData.TutorialInvestorsComplete)] = "lbl_record_lessons",
        [nameof(LocalData.AdvertisementMultiplier)] = "lbl_record_upgrades",
    };

    // Values stored once for each generator, item or row, under the key's start and its id.
    private static readonly (string Start, string TextKey)[] Families =
    [
        ("UnlockGenerator_", "lbl_record_first_unlocks"),
        ("FirstManagerHire_", "lbl_record_first_hires"),
        ("purchased_shop_item_", "lbl_record_coin_shop"),
        ("upgradeView_siblingIndex_", "lbl_record_upgrade_order"),
    ];

    // The parts of the platform's own store.
    private static readonly Dictionary<string, string> ProfileParts = new()
    {
        [nameof(LocalProfile.DeviceId)] = "lbl_value_device",
        [nameof(LocalProfile.Scores)] = "lbl_value_best_scores",
        [nameof(LocalProfile.Achievements)] = "lbl_value_achievements",
        [nameof(LocalProfile.UnfinishedPurchases)] = "lbl_value_unfinished_purchases",
        [nameof(LocalProfile.ServerRecords)] = "lbl_value_server_records",
    };

    public static IEnumerable<string> Keys => TextKeys.Keys;

    /// <summary>
    /// Whether the key is one of the services' records, and the storage holds another: then the save was written by this
    /// game, which writes them all at once, and a record missing from it was lost.
    /// </summary>
    public static bool IsLostFrom(IStorage storage, string key) =>
        ServiceRecords.ContainsKey(key) && ServiceRecords.Keys.Any(other => other != key && storage.GetStored(other) is not null);

    /// <summary>The name of the record or value under the save key, or of the whole save for null.</summary>
    public static string Of(string? key) => (key is null ? "lbl_record_whole" : TextKeyOf(key)).GetLocalizedString();

    /// <summary>The platform's damage with each part that it mended named, and its values told as the popup tells them.</summary>
    public static StoreDamage OfProfile(StoreDamage damage) => damage with
    {
        Mended =
        [
            .. damage.Mended.Select(part => part with
            {
                What = ProfileParts.GetValueOrDefault(part.Place.Last.Name, TextKeyOf(LocalProfile.Key)),
                Was = RecordFields.Held(JsonNode.Parse(part.Was)),
                Now = RecordFields.Shown(JsonNode.Parse(part.Now)),
            }),
        ],
    };

    /// <summary>The key of the name's text.</summary>
    public static string TextKeyOf(string key) =>
        TextKeys.GetValueOrDefault(key)
        ?? Families.FirstOrDefault(family => key.StartsWith(family.Start, StringComparison.Ordinal)).TextKey
        ?? Other;
}
