namespace Kelm.Game.Economy;

public static class GeneratorExtensions
{
    public static bool IsTeleport(this int generatorId) => generatorId == GenerationService.TeleportId;

    public static Option<string> ConstructGeneratorName(this GeneratorLocalData localData, int planetId,
        Func<string, string> getString)
    {
        if (localData.GetName(planetId) is { } entry)
            return F.Some(getString(entry.name));
        Log.Error($"not found name for generator {localData.id} and planet {planetId}");
        return F.None;
    }
}
