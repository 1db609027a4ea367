namespace Kelm.Engine;

/// <summary>One layer of a composed sprite, in that sprite's own coordinates: y down, degrees clockwise.</summary>
public sealed record SpritePart(Sprite Sprite, Vector2 At, Vector2 Scale, float Rotation, PartMotion? Motion);
