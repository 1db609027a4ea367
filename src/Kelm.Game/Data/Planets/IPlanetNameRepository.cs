/*
 * Finds a planet's name and pictures, or null if there are none.
 */
namespace Kelm.Game.Data;

public interface IPlanetNameRepository : IRepository
{
    PlanetNameData? GetPlanetNameData(int planetId);
}
