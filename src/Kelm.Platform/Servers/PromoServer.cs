/*
 * Redeems promo codes against the settings and answers in JSON. Used codes are remembered in the
 * durable map, keyed by device and code.
 */
using System.Text.Json.Nodes;

namespace Kelm.Platform;

/// <summary>Pays each code of the settings once per device.</summary>
public sealed class PromoServer(PlatformSettings settings, IDictionary<string, string> durable)
{
    public const string Path = "/api/promocode";

    /// <summary>The reply to "/api/promocode/CODE/DEVICE", or null for an address of another shape.</summary>
    public string? Redeem(string path)
    {
        // The caller must pass a path that starts with Path. "/GIFT/abc" splits into an empty
        // part, the code and the device; an empty device is refused.
        if (path[Path.Length..].Split('/') is not ["", var typed, { Length: > 0 } device])
            return null;
        var wanted = Uri.UnescapeDataString(typed).Trim();
        // Without a match this yields a default pair, whose key is null.
        var (code, coins) =
            settings.PromoCodes.FirstOrDefault(each => each.Key.Equals(wanted, StringComparison.OrdinalIgnoreCase));
        if (code is null)
            return Reply("NotFound", "We don't know that code. Check the spelling and try again.");
        // TryAdd checks and records in one step. The code's upper-case form keeps the key the same
        // however the settings spell its case.
        return durable.TryAdd($"promo/{device}/{code.ToUpperInvariant()}", "used")
            ? Reply("OK", "", coins)
            : Reply("AlreadyUsed", "You have already collected this code's coins.");
    }

    private static string Reply(string status, string message, int coins = 0) =>
        new JsonObject { ["Status"] = status, ["Message"] = message, ["Value"] = coins }.ToJsonString();
}
