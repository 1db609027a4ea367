namespace Kelm.Engine;

/// <summary>Draws a sprite, whole and centred, with the parts that its recipe gives a motion moving.</summary>
public sealed class Rig : Graphic
{
    private double seconds;

    public Sprite? Sprite { get; set; }

    /// <summary>While off, the parts hold their pose.</summary>
    public bool Playing { get; set; } = true;

    public float Speed { get; set; } = 1;

    protected override void OnUpdate()
    {
        if (Playing)
            seconds += Time.Delta * Speed;
    }

    protected internal override void Draw(Painter painter, Rect rect)
    {
        if (Sprite is not { } sprite)
            return;

        var zoom = MathF.Min(rect.Width / sprite.Size.X, rect.Height / sprite.Size.Y);
        var outer = painter.Transform;
        painter.Transform = Matrix3x2.CreateTranslation(rect.Center - CenterOf(sprite) * zoom) * outer;
        DrawAtOrigin(painter, sprite, zoom);
        painter.Transform = outer;
    }

    private static Vector2 CenterOf(Sprite sprite) => Upward(sprite.Size / 2 - sprite.Origin);

    private static Vector2 Upward(Vector2 point) => point with { Y = -point.Y };

    // The resting scale goes into the rectangle, not the transform, so that each part is rasterised at the size it is seen.
    private void DrawAtOrigin(Painter painter, Sprite sprite, float zoom)
    {
        if (!sprite.HasMovingParts)
        {
            painter.DrawSprite(sprite, Rect.Around(CenterOf(sprite) * zoom, sprite.Size * zoom), Color);
            return;
        }

        var outer = painter.Transform;
        for (var i = 0; i < sprite.Parts.Count; i++)
        {
            var part = sprite.Parts[i];
            var (at, scale, rotation) = part.PoseAt(seconds);
            painter.Transform = Matrix3x2.CreateScale(scale / part.Scale.Y)
                * Matrix3x2.CreateRotation(float.DegreesToRadians(-rotation))
                * Matrix3x2.CreateTranslation(Upward(at) * zoom)
                * outer;
            DrawAtOrigin(painter, part.Sprite, zoom * part.Scale.Y);
        }

        painter.Transform = outer;
    }
}
