/*
 * Wraps stored preferences in static properties, each using its own name as the key, so renaming a
 * property loses sight of the value stored before. Flags are kept as 0 or 1 and dates as
 * culture-independent text. LastPauseBalance alone bypasses the preferences and needs the player
 * service.
 */
using System.Globalization;

namespace Kelm.Game.Foundation;

/// <summary>Single values, each stored under its own name.</summary>
public static class LocalData
{
    /// <summary>
    /// Stands for a date that is missing or unreadable; lying far in the past, it compares as
    /// earlier than any present-day date.
    /// </summary>
    private static readonly DateTime Never = new(1337, 3, 3);

    public static bool TutorialInvestorsComplete
    {
        get => Prefs.GetInt(nameof(TutorialInvestorsComplete), 0) != 0;
        set => Prefs.SetInt(nameof(TutorialInvestorsComplete), value ? 1 : 0);
    }

    public static DateTime NextEventTime
    {
        get => GetDate(nameof(NextEventTime));
        set => SetDate(nameof(NextEventTime), value);
    }

    public static int AdvertisementMultiplier
    {
        get => Prefs.GetInt(nameof(AdvertisementMultiplier), 2);
        set => Prefs.SetInt(nameof(AdvertisementMultiplier), value);
    }

    public static DateTime FirstOpenDate
    {
        get => GetDate(nameof(FirstOpenDate));
        set => SetDate(nameof(FirstOpenDate), value);
    }

    public static DateTime SessionStart
    {
        get => GetDate(nameof(SessionStart));
        set => SetDate(nameof(SessionStart), value);
    }

    public static int LastCardChoosen
    {
        get => Prefs.GetInt(nameof(LastCardChoosen), 1);
        set => Prefs.SetInt(nameof(LastCardChoosen), value);
    }

    public static int LastCardChoosenTempCount
    {
        get => Prefs.GetInt(nameof(LastCardChoosenTempCount), 1);
        set => Prefs.SetInt(nameof(LastCardChoosenTempCount), value);
    }

    /// <summary>Lives in the player record; setting it saves nothing.</summary>
    public static double LastPauseBalance
    {
        get => GameServices.Instance.PlayerService.LegacyPlayerData.LastPauseBalance;
        set => GameServices.Instance.PlayerService.LegacyPlayerData.LastPauseBalance = value;
    }

    private static DateTime GetDate(string key) =>
        DateTime.TryParse(Prefs.GetString(key, ""), CultureInfo.InvariantCulture, out var date) ? date : Never;

    /// <summary>
    /// Written and parsed with the same culture, so a change of device language cannot garble it.
    /// This format keeps whole seconds only: 12:00:05.7 reads back as 12:00:05.
    /// </summary>
    private static void SetDate(string key, DateTime value) => Prefs.SetString(key, value.ToString(CultureInfo.InvariantCulture));
}
