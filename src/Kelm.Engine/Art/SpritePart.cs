namespace Kelm.Engine;

/// <summary>One layer of a composed sprite, in that sprite's own coordinates: y down, degrees clockwise.</summary>
public sealed record SpritePart(Sprite Sprite, Vector2 At, Vector2 Scale, float Rotation, PartMotion? Motion)
{
    /// <summary>Where the part is after moving for a time. A still picture shows time 0.</summary>
    public (Vector2 At, Vector2 Scale, float Rotation) PoseAt(double seconds)
    {
        var (lift, turn, stretch) = Motion?.OffsetAt(seconds) ?? (0, 0, Vector2.One);
        return (At with { Y = At.Y - lift }, Scale * stretch, Rotation + turn);
    }
}
