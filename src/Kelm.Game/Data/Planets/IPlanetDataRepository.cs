namespace Kelm.Game.Data;

public interface IPlanetDataRepository : IRepository
{
    void SetFromExternalDataSource(IEnumerable<PlanetServerData> planets);

    PlanetServerData? GetPlanet(int id);

    /// <summary>A new list, in table order.</summary>
    List<PlanetServerData> PlanetCollection { get; }
}
