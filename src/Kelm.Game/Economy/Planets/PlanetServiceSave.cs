namespace Kelm.Game.Economy;

public sealed class PlanetServiceSave
{
    public List<PlanetSave>? planets;
    public int currentPlanetId;
    public int planetOpenCounter;
}
