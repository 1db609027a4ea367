namespace Kelm.Game.Data;

/// <summary>A manager's portrait on one planet, hired and not.</summary>
public sealed class ManagerIconJsonData
{
    public int planet_id;
    public SpritePathData active = new();
    public SpritePathData disabled = new();
}
