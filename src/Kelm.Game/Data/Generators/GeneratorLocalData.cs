namespace Kelm.Game.Data;

/// <summary>A generator's name, pictures and research on each planet.</summary>
public sealed class GeneratorLocalData
{
    public int id;

    /// <summary>Whether research waits for the generator <see cref="required_id"/>.</summary>
    public bool dependent;
    public int required_id;
    public int planet_id;
    public List<ObjectName> names = [];
    public List<GeneratorPlanetIconData> planet_icons = [];
    public List<ObjectCoinPrice> research_price = [];

    public ObjectName? GetName(int planetId) => names.Find(name => name.planet_id == planetId);

    public GeneratorPlanetIconData? GetIconData(int planetId) => planet_icons.Find(icon => icon.planet_id == planetId);

    public Option<ObjectCoinPrice> GetResearchPrice(int planetId)
    {
        // A plain loop, because tiles and alerts ask this while they tick.
        foreach (var price in research_price)
        {
            if (price.planet_id == planetId)
                return F.Some(price);
        }

        return F.None;
    }
}
