namespace Kelm.Game.Staff;

/// <summary>The kickback scene's pictures for one planet.</summary>
public sealed record ManagerKickbackScreenInfo(
    int PlanetId, Sprite? BackSprite, Sprite? RollSprite, IReadOnlyList<KickbackManagerSpritePositionInfo> Managers);

public sealed record KickbackManagerSpritePositionInfo(int ManagerId, Sprite? ManagerSprite, Vector2 ManagerPosition);
