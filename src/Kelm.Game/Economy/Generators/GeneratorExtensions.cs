namespace Kelm.Game.Economy;

public static class GeneratorExtensions
{
    public static bool IsTeleport(this int generatorId) => generatorId == GenerationService.TeleportId;

    /// <summary>The balance table's name. The server sends none for a planet's business, which takes its local one.</summary>
    public static string PlainName(this GeneratorInfo generator) =>
        string.IsNullOrEmpty(generator.Data.Name)
            ? generator.LocalData.GetName(generator.PlanetId)?.name.GetLocalizedString() ?? ""
            : generator.Data.Name;

    /// <summary>The name that the vehicle's card shows, which is the current planet's.</summary>
    public static string ShownName(this GeneratorInfo generator) => generator.LocalData.LocalizedName() ?? generator.PlainName();

    /// <summary>The generator's name on the current planet; null when it has none there.</summary>
    public static string? LocalizedName(this GeneratorLocalData localData) =>
        localData.GetName(GameServices.Instance.PlanetService.CurrentPlanet.Id)?.name.GetLocalizedString();

    public static Option<string> ConstructGeneratorName(this GeneratorLocalData localData, int planetId,
        Func<string, string> getString)
    {
        if (localData.GetName(planetId) is { } entry)
            return F.Some(getString(entry.name));
        Log.Error($"not found name for generator {localData.id} and planet {planetId}");
        return F.None;
    }
}
