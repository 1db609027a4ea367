using SkiaSharp;

namespace Kelm.Engine;

/// <summary>A rounded panel that keeps its corners at any size.</summary>
public sealed record Shape(Color Fill, float Radius = 0)
{
    /// <summary>A radius that makes a pill or a circle of any rectangle.</summary>
    public const float Round = 10_000;

    private const float GlossHeight = 10;

    public static Shape Solid { get; } = new(Color.White);

    public Color Outline { get; init; }
    public float OutlineWidth { get; init; }

    /// <summary>A darker strip along the bottom, which makes the face look raised.</summary>
    public Color Lip { get; init; }

    public float LipHeight { get; init; }

    /// <summary>A light stripe along the top.</summary>
    public Color Gloss { get; init; }

    public Color Shadow { get; init; }
    public float ShadowDrop { get; init; }

    internal bool IsPlain => Radius == 0 && OutlineWidth == 0 && LipHeight == 0 && Gloss.A == 0 && ShadowDrop == 0;

    /// <summary>How far in from each edge the picture stops changing.</summary>
    internal float Corner(Vector2 size) =>
        MathF.Max(RadiusAt(size), Gloss.A > 0 ? OutlineWidth + GlossHeight * 2 : OutlineWidth) + LipHeight + GlossHeight;

    internal float RadiusAt(Vector2 size) => MathF.Min(Radius, MathF.Min(size.X, size.Y) / 2);

    internal void Paint(SKCanvas canvas, Vector2 size, float radius)
    {
        using var paint = new SKPaint { IsAntialias = true };
        var body = SKRect.Create(size.X, size.Y);
        Box(SKRect.Create(0, ShadowDrop, size.X, size.Y), radius, Shadow);

        // Fills stop under the outline, or their colour would fringe it.
        var inner = SKRect.Inflate(body, -OutlineWidth / 2, -OutlineWidth / 2);
        var innerRadius = MathF.Max(0, radius - OutlineWidth / 2);
        if (LipHeight > 0)
            Box(inner, innerRadius, Lip);
        Box(inner with { Bottom = inner.Bottom - (LipHeight > 0 ? LipHeight + OutlineWidth / 2 : 0) }, innerRadius, Fill);

        float side = MathF.Max(radius * 0.75f, OutlineWidth + GlossHeight), top = OutlineWidth + GlossHeight / 2;
        if (size.X > 2 * side + GlossHeight)
            Box(new SKRect(side, top, size.X - side, top + MathF.Min(GlossHeight, size.Y / 6)), GlossHeight / 2, Gloss);

        (paint.IsStroke, paint.StrokeWidth) = (true, OutlineWidth);
        if (OutlineWidth > 0)
            Box(inner, innerRadius, Outline);

        void Box(SKRect rect, float corner, Color color)
        {
            paint.Color = color.ToSkia();
            canvas.DrawRoundRect(rect, corner, corner, paint);
        }
    }
}
