/*
 * Keeps the parsed planet rows unchanged and finds them by id.
 */
namespace Kelm.Game.Data;

public sealed class PlanetNameRepository()
    : KeyedRepository<PlanetNameData, PlanetNameData>(row => row, planet => planet.id), IPlanetNameRepository
{
    public PlanetNameData? GetPlanetNameData(int planetId) => Find(planetId);
}
