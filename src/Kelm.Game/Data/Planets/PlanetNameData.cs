namespace Kelm.Game.Data;

/// <summary>A planet's name and pictures.</summary>
public sealed class PlanetNameData
{
    public int id;

    /// <summary>A text key.</summary>
    public string name = "";

    /// <summary>The sprite key of the picture shown with a ship module.</summary>
    public string icon = "";

    /// <summary>The sprite key of the research tile's background.</summary>
    public string research_bg = "";
    public SpritePathData bg_image_path = new();
    public SpritePathData ui_icon = new();
    public SpritePathData history_back = new();
}
