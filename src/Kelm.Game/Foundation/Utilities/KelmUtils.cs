/*
 * Collects static helpers for server time, duration text, string hashing, currency text and badge
 * progress. UnixTimestamp and GetBadgeObjectiveValue read live services, so their results depend
 * on the running game. Several other members only forward to KelmMath, KelmExtensions or F. The
 * currency overloads meet in the one that takes a CurrencyNumber, except for coins, which are
 * written as a plain whole number.
 */
namespace Kelm.Game.Foundation;

public static class KelmUtils
{
    /// <summary>
    /// Ten times as coarse as KelmMath.Epsilon, so swapping the two changes what counts as equal.
    /// </summary>
    public const double Epsilon = 1e-6;

    public static DateTime StartDate { get; } = new(1970, 1, 1, 0, 0, 0, DateTimeKind.Unspecified);
    public static ValueTuple Unit => F.Unit();

    /// <summary>The server clock in unix seconds; 0 until its first reply.</summary>
    public static double UnixTimestamp
    {
        get
        {
            // A missing GameServices is treated like a clock that is not valid yet: the read is
            // logged and gives 0, so callers must not take 0 for a real time.
            if (GameServices.InstanceOrNull?.TimeService is { IsValid: true } clock)
                return clock.UnixTime;

            Log.Info("request time when time service is not valid".Colored(ConsoleTextColor.Red).Bold());
            return 0;
        }
    }

    /// <summary>
    /// The cast drops the fraction, so 10.9 becomes 10.
    /// </summary>
    public static int UnixTimestampInt => (int)UnixTimestamp;

    /// <summary>Takes the calendar fields as they stand, with no time-zone conversion.</summary>
    public static double GetUnixTimeFor(DateTime dateTime) => (dateTime - StartDate).TotalSeconds;

    /// <summary>"mm:ss", with hours and days in front once there are any.</summary>
    public static string FormatTimeWithColon(double seconds)
    {
        // Rounded first, or a timer at 59.9996 would show 00:59.
        var whole = (long)Math.Round(seconds * 1000, MidpointRounding.AwayFromZero) / 1000;
        // For 93784 seconds this gives 1 day and 2 hours, and the tail is 03:04, so the result is
        // "01:02:03:04".
        var (days, hours) = (whole / 86400, whole / 3600 % 24);
        var tail = $"{whole / 60 % 60:00}:{whole % 60:00}";
        // Once there are days, the hours are written even when they are 0: 86400 gives
        // "01:00:00:00".
        if (days != 0)
            return $"{days:00}:{hours:00}:{tail}";
        return hours != 0 ? $"{hours:00}:{tail}" : tail;
    }

    /// <summary>
    /// Mixes whole UTF-16 units instead of bytes, so text outside ASCII hashes differently than its
    /// UTF-8 bytes would. The sums and shifts rely on uint arithmetic wrapping around.
    /// </summary>
    public static uint JenkinsOneAtATimeHash(string text)
    {
        uint hash = 0;
        foreach (var unit in text)
        {
            hash += unit;
            hash += hash << 10;
            hash ^= hash >> 6;
        }

        // A last mix, without which the final characters would hardly affect the high bits.
        hash += hash << 3;
        hash ^= hash >> 11;
        return hash + (hash << 15);
    }

    public static string PrefixedId(string prefix) => prefix.GuidSuffix();

    public static double Clamp01(double value) => KelmMath.Clamp01(value);

    public static bool IsWholeNumber(float number) => number.IsWhole();

    public static List<T> MakeList<T>(params T[] items) => [.. items];

    public static void CopyDictionary<TKey, TValue>(
        IEnumerable<KeyValuePair<TKey, TValue>> source, IDictionary<TKey, TValue> destination) => destination.CopyFrom(source);

    /// <summary>
    /// Only the chosen action runs, and a null one does nothing, because ToFunc replaces it.
    /// </summary>
    public static ValueTuple If(Func<bool> predicate, Action? trueAction, Action? falseAction = null) =>
        (predicate() ? trueAction : falseAction).ToFunc()();

    public static string GetCurrencyString(CurrencyNumber number, string numberComponentColor = "", string suffixColor = "")
    {
        // The first part is the number and the second its suffix; the space is left out when there
        // is no suffix.
        var parts = number.AbbreviationColoredComponents(numberComponentColor, suffixColor);
        return parts[1].Length == 0 ? parts[0] : $"{parts[0]} {parts[1]}";
    }

    public static string GetCurrencyString(Currency currency, string numberComponentColor = "", string suffixColor = "")
    {
        // Coins skip the abbreviation and lose their fraction, so 1234.9 gives "1234". With no
        // suffix to paint, suffixColor has no effect on them.
        if (currency.Type != CurrencyType.Coins)
            return GetCurrencyString(new CurrencyNumber(currency.Value), numberComponentColor, suffixColor);

        var coins = $"{(int)currency.Value}";
        return numberComponentColor.IsValid() ? coins.Colored(numberComponentColor) : coins;
    }

    public static string GetStandardCurrencyString(double value) => "$ " + GetCurrencyString(new CurrencyNumber(value));

    public static string GetCurrencyStringSimple(CurrencyNumber number) => GetCurrencyString(number);

    public static string GetCurrencyStringSimple(Currency currency) => GetCurrencyString(currency);

    /// <summary>Only transport generators have multipliers of their own; the rest take the global one.</summary>
    public static double GetUpgradePriceMult(PlanetServerData planet, UpgradeData upgrade) =>
        upgrade.GeneratorId is < 0 or > KelmConst.TeleportId ? planet.GlobalUpgradeMult : planet.UpgradeMult[upgrade.GeneratorId];

    /// <summary>
    /// Letter case is ignored. A name without an arm gives None, which a caller can tell from a
    /// count of 0, and touches no service.
    /// </summary>
    public static Option<int> GetBadgeObjectiveValue(string statName) => statName.ToLowerInvariant() switch
    {
        "slotswon" => F.Some(GameServices.Instance.GameModeService.SlotGameWonCount),
        "ads_watched" => F.Some(GameServices.Instance.AdService.TotalAdsWatched),
        _ => F.None,
    };
}
