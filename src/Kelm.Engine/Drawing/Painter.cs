using SkiaSharp;

namespace Kelm.Engine;

/// <summary>What a <see cref="Graphic"/> draws with. Everything is in the node's own space, y up.</summary>
public sealed class Painter : IDisposable
{
    private const int LargestRaster = 4096;

    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);
    private static readonly SKSamplingOptions Exact = new(SKFilterMode.Nearest);
    private static readonly Matrix3x2 FlipY = Matrix3x2.CreateScale(1, -1);

    private readonly RasterCache rasters = new();
    private readonly BrushFilters filters = new();
    private readonly SKPaint imagePaint = new();
    private readonly SKPaint vectorPaint = new() { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round, StrokeCap = SKStrokeCap.Round };
    private readonly SKRoundRect roundRect = new();
    private SKCanvas? canvas;
    private float pixelsPerUnit;

    /// <summary>From the space being drawn in to window pixels. Multiply it to draw a part that is moved or turned.</summary>
    public Matrix3x2 Transform { get; set; }

    /// <summary>The fade of the groups above the node.</summary>
    public float Alpha { get; internal set; }

    private SKCanvas Target => canvas ?? throw new InvalidOperationException("Nothing is being drawn.");

    private bool IsUpright => Transform is { M12: 0, M21: 0, M11: > 0, M22: < 0 };

    /// <summary>Pixels per unit to rasterise at, in steps, so that a picture that pulses is not drawn anew each frame.</summary>
    private float Density
    {
        get
        {
            var m = Transform;
            float zoom = MathF.Sqrt(MathF.Max(m.M11 * m.M11 + m.M12 * m.M12, m.M21 * m.M21 + m.M22 * m.M22)) / pixelsPerUnit;
            return pixelsPerUnit * (zoom is > 0.5f and < 1.25f ? 1 : MathF.Pow(2, MathF.Ceiling(MathF.Log2(MathF.Max(zoom, 0.2f)) - 0.01f)));
        }
    }

    public void DrawSprite(Sprite sprite, Rect rect, Brush brush, bool crop = false)
    {
        if (Pixels(rect.Size * Density) is not ( > 0, > 0) size)
            return;

        var image = rasters.Of(sprite, size.Width, size.Height, crop);
        Blit(image, SKRect.Create(size.Width, size.Height), rect, brush);
    }

    /// <summary>Repeats a sprite sideways, slid left by <paramref name="offset"/> of its own width.</summary>
    public void DrawTiled(Sprite sprite, Rect rect, Brush brush, float offset)
    {
        float tile = rect.Height * sprite.Size.X / sprite.Size.Y;
        if (Pixels(new Vector2(tile, rect.Height) * Density) is not ( > 0, > 0) size)
            return;

        var image = rasters.Of(sprite, size.Width, size.Height, crop: false);
        int total = (int)MathF.Round(rect.Width * Density), from = (int)(Maths.Repeat(offset, 1) * size.Width) % size.Width;
        for (int x = 0; x < total; x += size.Width - from, from = 0)
        {
            int count = Math.Min(size.Width - from, total - x);
            var part = new Rect(
                rect.Min with { X = rect.Min.X + rect.Width * x / total },
                rect.Max with { X = rect.Min.X + rect.Width * (x + count) / total });
            Blit(image, SKRect.Create(from, 0, count, size.Height), part, brush);
        }
    }

    public void DrawShape(Shape shape, Rect rect, Brush brush)
    {
        if (shape.IsPlain)
        {
            Prepare((brush.IsFlat ? Color.White : shape.Fill) * brush.Tint, default).IsAntialias = !IsUpright;
            Target.DrawRect(Local(rect), vectorPaint);
            return;
        }

        float density = Density;
        if (Pixels(rect.Size * density) is not ( > 0, > 0) size)
            return;

        // Only the corners and a sliver between them are rasterised; the sliver is stretched.
        int corner = (int)MathF.Ceiling(shape.Corner(rect.Size) * density);
        int width = Math.Min(size.Width, 2 * corner + 2), height = Math.Min(size.Height, 2 * corner + 2);
        var image = rasters.Of(shape, width, height, shape.RadiusAt(rect.Size), density);
        var outer = SKRect.Create(size.Width, size.Height + image.Height - height);
        SetPixelSpace(rect, size.Width, size.Height);
        if (width == size.Width && height == size.Height)
        {
            Target.DrawImage(image, outer, Smooth, Use(brush));
            return;
        }

        var middle = new SKRectI(
            width < size.Width ? corner : 0,
            height < size.Height ? corner : 0,
            width < size.Width ? corner + 2 : width,
            height < size.Height ? corner + 2 : image.Height);
        Target.DrawImageNinePatch(image, middle, outer, IsPixelExact(rect, size.Width, size.Height) ? SKFilterMode.Nearest : SKFilterMode.Linear, Use(brush));
    }

    public void DrawCircle(Vector2 center, float radius, Color color) =>
        Target.DrawCircle(center.X, -center.Y, radius, Prepare(color, default));

    public void DrawLine(Vector2 from, Vector2 to, float width, Color color) =>
        Target.DrawLine(from.X, -from.Y, to.X, -to.Y, Prepare(color, width));

    /// <summary>Lays a gradient over the rectangle. With <paramref name="flood"/> its edge colours run on over all else.</summary>
    public void DrawGradient(Gradient gradient, Rect rect, float alpha = 1, bool flood = false)
    {
        Prepare(Color.White.WithAlpha(alpha), default).Shader = gradient.Shader;
        SetMatrix(Matrix3x2.CreateScale(rect.Size) * Matrix3x2.CreateTranslation(rect.Min) * Transform);
        if (flood)
            Target.DrawPaint(vectorPaint);
        else
            Target.DrawRect(0, 0, 1, 1, vectorPaint);
        vectorPaint.Shader = null;
    }

    public void PushClip(Rect rect, float radius = 0)
    {
        Target.Save();
        SetLocalSpace();
        if (radius > 0)
        {
            radius = MathF.Min(radius, MathF.Min(rect.Width, rect.Height) / 2);
            roundRect.SetRect(Local(rect), radius, radius);
            Target.ClipRoundRect(roundRect, antialias: true);
        }
        else
        {
            Target.ClipRect(Local(rect));
        }
    }

    public void PopClip() => Target.Restore();

    public void Dispose()
    {
        rasters.Dispose();
        filters.Dispose();
        imagePaint.Dispose();
        vectorPaint.Dispose();
        roundRect.Dispose();
    }

    internal void Begin(SKCanvas target, float scale)
    {
        if (scale != pixelsPerUnit)
            rasters.Dispose();
        (canvas, pixelsPerUnit) = (target, scale);
    }

    internal void End()
    {
        rasters.EndFrame();
        canvas = null;
    }

    internal void DrawText(SKTextBlob text, Vector2 origin, Color color, float stroke = 0) =>
        Target.DrawText(text, origin.X, -origin.Y, Prepare(color, stroke));

    /// <summary>Clips to a slanted band that crosses the rectangle as <paramref name="position"/> goes from 0 to 1.</summary>
    internal void PushBand(Rect rect, float position)
    {
        var upright = Transform;
        float x = float.Lerp(rect.Min.X - rect.Height / 2, rect.Max.X + rect.Height / 2, position);
        Transform = Matrix3x2.CreateSkew(0.4f, 0, rect.Center) * upright;
        PushClip(Rect.Around(rect.Center with { X = x }, new Vector2(MathF.Min(56, rect.Width / 5), rect.Height * 2)));
        Transform = upright;
    }

    internal void PushSector(Rect rect, float share)
    {
        using var builder = new SKPathBuilder();
        builder.MoveTo(rect.Center.X, -rect.Center.Y);
        builder.ArcTo(Local(Rect.Around(rect.Center, rect.Size * 2)), -90, 360 * share, forceMoveTo: false);
        using var path = builder.Detach();
        Target.Save();
        SetLocalSpace();
        Target.ClipPath(path, antialias: true);
    }

    private static (int Width, int Height) Pixels(Vector2 size) =>
        (Math.Min((int)MathF.Round(size.X), LargestRaster), Math.Min((int)MathF.Round(size.Y), LargestRaster));

    private static SKRect Local(Rect rect) => new(rect.Min.X, -rect.Max.Y, rect.Max.X, -rect.Min.Y);

    private void Blit(SKImage image, SKRect source, Rect rect, Brush brush)
    {
        var sampling = SetPixelSpace(rect, source.Width, source.Height) ? Exact : Smooth;
        Target.DrawImage(image, source, SKRect.Create(source.Size), sampling, Use(brush));
    }

    private bool IsPixelExact(Rect rect, float width, float height) =>
        IsUpright && MathF.Abs(rect.Width * Transform.M11 - width) <= 0.51f && MathF.Abs(rect.Height * Transform.M22 + height) <= 0.51f;

    /// <summary>Maps a raster onto the rectangle; true when it lands pixel on pixel, which is sharp and quick.</summary>
    private bool SetPixelSpace(Rect rect, float width, float height)
    {
        var topLeft = new Vector2(rect.Min.X, rect.Max.Y);
        bool exact = IsPixelExact(rect, width, height);
        SetMatrix(exact
            ? Matrix3x2.CreateTranslation(Vector2.Round(Vector2.Transform(topLeft, Transform) + new Vector2(0.01f)))
            : Matrix3x2.CreateScale(rect.Width / width, -rect.Height / height) * Matrix3x2.CreateTranslation(topLeft) * Transform);
        return exact;
    }

    private void SetLocalSpace() => SetMatrix(FlipY * Transform);

    private void SetMatrix(Matrix3x2 m) => Target.SetMatrix(new SKMatrix(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1));

    private SKPaint Use(Brush brush)
    {
        imagePaint.Color = Color.White.ToSkia(brush.Tint.A * Alpha);
        imagePaint.ColorFilter = filters.For(brush);
        return imagePaint;
    }

    private SKPaint Prepare(Color color, float stroke)
    {
        SetLocalSpace();
        vectorPaint.Color = color.ToSkia(Alpha);
        vectorPaint.IsAntialias = true;
        vectorPaint.IsStroke = stroke > 0;
        vectorPaint.StrokeWidth = stroke;
        return vectorPaint;
    }
}
