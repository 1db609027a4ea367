namespace Kelm.Game.Data;

/// <summary>The sprite keys of the level progress bar.</summary>
public static class ResourceUtils
{
    public const string LevelEmptyProgressForPlanets = "level_progress_back";

    /// <summary>The full bar of every planet but Earth.</summary>
    public static IReadOnlyDictionary<PlanetType, string> LevelProgressPlanetMap { get; } = new Dictionary<PlanetType, string>
    {
        [PlanetType.Moon] = "level_progress_moon",
        [PlanetType.Mars] = "level_progress_mars",
        [PlanetType.Asteroid] = "level_progress_asteroid",
        [PlanetType.Europe] = "level_progress_europe",
        [PlanetType.Titan] = "level_progress_titan",
    };
}
