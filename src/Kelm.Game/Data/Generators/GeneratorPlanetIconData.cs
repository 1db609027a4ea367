namespace Kelm.Game.Data;

/// <summary>The sprite keys of a generator on one planet, open and locked.</summary>
public sealed class GeneratorPlanetIconData
{
    public int planet_id;
    public string icon_id = "";
    public string lock_icon = "";
}
