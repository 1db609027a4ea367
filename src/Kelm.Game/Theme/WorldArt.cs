namespace Kelm.Game.Theme;

/// <summary>The pictures that every planet's art folder has under the same names.</summary>
public static class WorldArt
{
    private static readonly string[] Globes = ["earth", "moon", "mars", "asteroid", "europe", "titan"];

    /// <summary>The art folder of each planet, by id.</summary>
    public static IReadOnlyList<string> Worlds => SpriteContainerManager.PlanetContainers;

    public static int CurrentPlanet => GameServices.Instance.PlanetService.CurrentPlanet.Id;

    private static IResourceService Tables => GameServices.Instance.ResourceService;

    public static string Path(string name) => Path(CurrentPlanet, name);

    public static string Path(int planetId, string name) => $"{Worlds[planetId]}/{name}";

    /// <summary>The planet as it is seen from space.</summary>
    public static string Globe(int planetId) => $"planets/{Globes[planetId]}";

    /// <summary>A planet's business keeps the look of its own planet wherever the company has moved on to.</summary>
    public static string Vehicle(int generatorId, string look = "") =>
        IsBusiness(generatorId) ? Path(PlanetOf(generatorId), "business" + look) : Path($"vehicle_{generatorId}{look}");

    public static string Street(int generatorId) =>
        IsBusiness(generatorId) ? Path(PlanetOf(generatorId), "street") : Path($"street_{generatorId}");

    /// <summary>The generator's picture on the current planet, by the tables; null when they have none.</summary>
    public static Sprite? Icon(int generatorId) =>
        Tables.GeneratorLocalData.GetLocalData(generatorId)?.GetIconData(CurrentPlanet) is { } icon
            ? Tables.GetSpriteByKey(icon.icon_id)
            : null;

    public static string BusinessManager(int generatorId) => Path(PlanetOf(generatorId), "business_manager");

    public static bool IsBusiness(int generatorId) => PlanetOf(generatorId) >= 0;

    private static int PlanetOf(int generatorId) => PlanetGeneratorViewCollection.GeneratorId2PlanetId(generatorId);
}
