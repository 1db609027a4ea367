namespace Kelm.Game.Economy;

public sealed class PlanetServiceSave : IRecordCheck
{
    public List<PlanetSave>? planets;
    public int currentPlanetId;
    public int planetOpenCounter;

    public void Limit(RecordLimits limits)
    {
        limits.Each(planets);
        limits.Planet(ref currentPlanetId);
        limits.Count(ref planetOpenCounter);
    }
}
