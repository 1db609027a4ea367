using static Kelm.Game.Foundation.RecordCheck;

namespace Kelm.Game.Economy;

public sealed class PlanetServiceSave : IRecordCheck
{
    public List<PlanetSave>? planets;
    public int currentPlanetId;
    public int planetOpenCounter;

    public string? Fault() => First(Each(planets), Planet(currentPlanetId), Count(planetOpenCounter));
}
