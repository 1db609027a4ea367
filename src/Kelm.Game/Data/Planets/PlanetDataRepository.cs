/*
 * Holds planet balances by id; file rows are converted to PlanetServerData, while server rows
 * replace the table as they come.
 */
namespace Kelm.Game.Data;

public sealed class PlanetDataRepository()
    : KeyedRepository<PlanetJsonData, PlanetServerData>(row => new(row), planet => planet.Id), IPlanetDataRepository
{
    public List<PlanetServerData> PlanetCollection => [.. Records.Values];

    public void SetFromExternalDataSource(IEnumerable<PlanetServerData> planets) => Replace(planets);

    public PlanetServerData? GetPlanet(int id) => Find(id);
}
