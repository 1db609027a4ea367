/*
 * Holds a store's values with their time, and judges whether a later state is a fair successor of
 * an earlier one. RequireAllOf is called on the later state: it adds up chosen members of each
 * record with Total and Amount, and throws a DriverException where a sum fell, or rose though a
 * launch may not raise it. Digest condenses the values to one number for comparing runs, and
 * RequireNumbers searches the raw text for NaN.
 */
using System.Text.Json.Nodes;

namespace Kelm.Tools;

/// <summary>What a store held at some moment.</summary>
internal sealed record SavedGame(IReadOnlyDictionary<string, object> Values, DateTimeOffset At)
{
    // What a player has achieved: no launch may lower it. Members are summed wherever they stand in the record.
    private static readonly (string Key, string[] Members)[] Achievements =
    [
        ("game_mode_service", ["winCount"]),
        ("game_mode_service", ["resetCount"]),
        ("player", ["level"]),
        ("player", ["statusPoints"]),
        ("player", ["lifetimeEarnings"]),
        ("player", ["purchasedProducts"]),
        ("currency_info", ["coins"]),
        ("currency_info", ["securities"]),
        ("currency_info", ["playerCash"]),
        ("currency_info", ["maxCompanyCash"]),
        ("planet_service", ["currentPlanetId"]),
        ("planet_service", ["state"]),
        ("generation_service", ["isResearched", "isEnhanced"]),
        ("generation_service", ["isAutomatic"]),
        ("ship_module_service", ["state"]),
        ("transport_units_service", ["liveCount", "brokenedCount"]),
        ("achievment_service", ["receivedAchievments"]),
        ("manager_service", ["isHired"]),
        ("manager_service", ["efficiencyImproveLevel", "rollbackImproveLevel"]),
        ("mechanic_service", ["count"]),
        ("secretary_service", ["count"]),
        ("investor_service", ["triesCount", "history"]),
        ("bank_service", ["currentBankLevel"]),
        ("bank_service", ["coinsAccumulated"]),
        ("upgade_service", ["boughtCashUpgrades", "boughtSecuritiesUpgrades", "boughtCoinsUpgrades"]),
        ("badge_service", ["badges"]),
        ("tutorial_service", ["isCompleted"]),
        ("rewards_service", ["availableRewards"]),
        ("store_service", ["purchasedCoinUpgrades"]),
        ("ad_service", ["totalAdWatched"]),
        ("rate_service", ["isRateCompleted"]),
        (PlayerData.Key, ["SessionCount"]),
        (StatsCollector.Key, ["unitsBought", "coinsAQ"]),
    ];

    // What only the player's own doing brings, so that a launch that raises it has paid something twice.
    private static readonly string[] NeverFromALaunch =
        ["winCount", "resetCount", "securities", "playerCash", "currentPlanetId"];

    /// <summary>
    /// With no records every total is zero, so nothing can count as lost against it.
    /// </summary>
    public static SavedGame None { get; } = new(new Dictionary<string, object>(), new DriverOptions().Start);

    /// <summary>
    /// Sorted by key, since a dictionary promises no order. Each letter is added to 31 times the
    /// sum so far, so "ab" gives 97 * 31 + 98 = 3105. The time is left out.
    /// </summary>
    public uint Digest => Values.OrderBy(entry => entry.Key, StringComparer.Ordinal)
        .SelectMany(entry => $"{entry}")
        .Aggregate(0u, (sum, letter) => sum * 31 + letter);

    /// <summary>Throws if this later state has lost or doubled anything of the earlier one, the excused record apart.</summary>
    public void RequireAllOf(SavedGame earlier, string? excusedKey = null)
    {
        // An excused key drops all of its rows, not just one.
        foreach (var (key, members) in Achievements.Where(each => each.Key != excusedKey))
        {
            // Members of one row are added together, so a unit that moves from liveCount to
            // brokenedCount loses nothing.
            var (had, has) = (earlier.Total(key, members), Total(key, members));
            // Only the first member of a row is looked up, so a name in NeverFromALaunch works
            // only where it leads its row.
            if (has < had || (has > had && NeverFromALaunch.Contains(members[0])))
                throw new DriverException($"A launch took {string.Join('+', members)} of {key} from {had} to {has}.");
        }

        // Arriving on a new planet clears the cash, and a local event may take a share of it.
        const string NextEvent = nameof(LocalData.NextEventTime);
        // Cash may also fall when its own record or the event time is excused. An event time
        // missing from both states counts as unchanged.
        var mayFall = excusedKey is "currency_info" or NextEvent
            || earlier.Total("player", ["isNeedResetCashAfterPlanets"]) > 0
            || !Equals(Values.GetValueOrDefault(NextEvent), earlier.Values.GetValueOrDefault(NextEvent));
        var (cashBefore, cash) = (earlier.Total("currency_info", ["companyCash"]), Total("currency_info", ["companyCash"]));
        // A rise in cash is accepted, unlike one in the members of NeverFromALaunch.
        if (cash < cashBefore && !mayFall)
            throw new DriverException($"A launch took the company's cash from {cashBefore} to {cash}.");
    }

    public void RequireNumbers()
    {
        // If no record matches, the default entry has a null key, which the pattern rejects, so
        // nothing is thrown.
        if (Values.FirstOrDefault(entry => entry.Value is string text && text.Contains("\"NaN\"")) is { Key: { } spoilt })
            throw new DriverException($"The record {spoilt} holds a NaN.");
    }

    /// <summary>
    /// A matching member is measured and not searched further; others are searched at any depth.
    /// For "state", {"planets":[{"state":2},{"state":1}]} gives 2 + 1 = 3.
    /// </summary>
    private static double Total(JsonNode? node, string[] members) => node switch
    {
        JsonObject record =>
            record.Sum(member => members.Contains(member.Key) ? Amount(member.Value) : Total(member.Value, members)),
        JsonArray list => list.Sum(item => Total(item, members)),
        _ => 0,
    };

    /// <summary>
    /// Lists and maps count by their entries and a true flag as 1, so losing an entry or a flag
    /// lowers the sum. Text and null count as 0.
    /// </summary>
    private static double Amount(JsonNode? node) => node switch
    {
        JsonArray list => list.Count,
        JsonObject map => map.Count,
        JsonValue value when value.TryGetValue(out bool flag) => flag ? 1 : 0,
        JsonValue value when value.TryGetValue(out double number) => number,
        _ => 0,
    };

    /// <summary>
    /// A record that is missing or not text totals 0, so one that vanishes shows up as a loss if it
    /// held anything.
    /// </summary>
    private double Total(string key, string[] members) =>
        Values.GetValueOrDefault(key) is string text ? Total(JsonNode.Parse(text), members) : 0;
}
