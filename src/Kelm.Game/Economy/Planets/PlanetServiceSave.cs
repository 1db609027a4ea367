namespace Kelm.Game.Economy;

public sealed class PlanetServiceSave : IRecordCheck
{
    public List<PlanetSave>? planets;
    public int currentPlanetId;
    public int planetOpenCounter;

    public void Limit(RecordLimits limits)
    {
        limits.Known(planets, planet => planet.id, TableIds.IsPlanet, "lbl_dropped_planet");
        limits.Each(planets);

        // Every planet up to the current one counts as reached, so one that is no planet becomes the last that this record
        // shows opened, where loading takes the player in any case, rather than Titan, which would give away the game.
        limits.Planet(ref currentPlanetId, LastOpened(), "lbl_value_current_planet");
        limits.Count(ref planetOpenCounter, "lbl_value_planet_moves");
    }

    /// <summary>The end of the unbroken row of opened planets from Earth, as loading reads it; Earth when none is opened.</summary>
    private int LastOpened()
    {
        var opened = (planets ?? []).Where(planet => planet?.state == PlanetState.Opened).Select(planet => planet.id).ToHashSet();
        var last = KelmConst.EarthId;
        while (opened.Contains(last + 1))
            last++;
        return last;
    }
}
