namespace Kelm.Game.Profile;

/// <summary>How richly the portrait's frame is decorated at the player's level.</summary>
public sealed class LevelPortraitDetails
{
    public int MaxElement { get; set; }
    public int Stars { get; set; }
}
