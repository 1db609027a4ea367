namespace Kelm.Game.Economy;

public sealed class PlanetServiceSave : IRecordCheck
{
    public List<PlanetSave>? planets;
    public int currentPlanetId;
    public int planetOpenCounter;

    public void Limit(RecordLimits limits)
    {
        limits.Each(planets);
        limits.Planet(ref currentPlanetId, "lbl_value_current_planet");
        limits.Count(ref planetOpenCounter, "lbl_value_planet_moves");
    }
}
