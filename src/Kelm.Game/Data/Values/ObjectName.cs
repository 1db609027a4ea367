namespace Kelm.Game.Data;

/// <summary>The text key of something's name on one planet.</summary>
public sealed class ObjectName
{
    public int planet_id;
    public string name = "";
}
