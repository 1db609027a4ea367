/*
 * Builds a new array of sprite entries, each tying a key to a container and a picture name. Passed
 * to ISpritePathRepository.AddItems, they fill only the keys that are still free, so entries
 * loaded before them win.
 */
namespace Kelm.Game.Data;

/// <summary>The sprite keys that the code itself relies on; "Data/sprites" may point any of them elsewhere.</summary>
internal static class BuiltInSprites
{
    /// <summary>
    /// A picture's name need not match its key: "level_progress_asteroid" leads to
    /// "progress_full_asteroid" in the container "belt". Each container used here needs a path in
    /// SpriteContainerTemplate.Paths.
    /// </summary>
    public static SpritePathData[] Create() =>
    [
        Key("earth_icon", "planets", "earth"),
        Key("moon_icon", "planets", "moon"),
        Key("mars_icon", "planets", "mars"),
        Key("asteroid_icon", "planets", "asteroid"),
        Key("europe_icon", "planets", "europe"),
        Key("titan_icon", "planets", "titan"),
        Key("level_progress_back", "misc", "progress_bg"),
        Key("level_progress_moon", "moon", "progress_full_moon"),
        Key("level_progress_mars", "mars", "progress_full_mars"),
        Key("level_progress_asteroid", "belt", "progress_full_asteroid"),
        Key("level_progress_europe", "europe", "progress_full_europe"),
        Key("level_progress_titan", "titan", "progress_full_titan"),
        Key("coins", "misc", "coins"),
        Key("company_cash", "misc", "company_cash"),
        Key("player_cash", "misc", "player_cash"),
        Key("securities", "misc", "securities"),
        Key("but_plus", "misc", "but_plus"),
        Key("alert_kickback", "misc", "alert_KickBack"),
        Key("transparent", "misc", "transparent"),
    ];

    /// <summary>
    /// Leaves path null, as SpriteContainerManager finds a picture by container and name alone.
    /// </summary>
    private static SpritePathData Key(string id, string container, string name) =>
        new() { id = id, container = container, name = name };
}
