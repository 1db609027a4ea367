using SkiaSharp;

namespace Kelm.Engine;

/// <summary>What a <see cref="Graphic"/> draws with. Everything is in the node's own space, y up.</summary>
public sealed class Painter
{
    private const int LargestRaster = 4096;

    private static readonly Matrix3x2 FlipY = Matrix3x2.CreateScale(1, -1);

    private readonly RasterCache rasters;
    private DrawList list;
    private float pixelsPerUnit;

    internal Painter(RasterCache rasters, DrawList list) => (this.rasters, this.list) = (rasters, list);

    /// <summary>From the space being drawn in to window pixels. Multiply it to draw a part that is moved or turned.</summary>
    public Matrix3x2 Transform { get; set; }

    /// <summary>The fade of the groups above the node.</summary>
    public float Alpha { get; internal set; }

    /// <summary>The node's space with y down, as the canvas has it.</summary>
    private Matrix3x2 LocalSpace => FlipY * Transform;

    private bool IsUpright => Transform is { M12: 0, M21: 0, M11: > 0, M22: < 0 };

    /// <summary>Pixels per unit to rasterise at, in steps, so that a picture that pulses is not drawn anew each frame.</summary>
    private float Density
    {
        get
        {
            var m = Transform;
            var zoom = MathF.Sqrt(MathF.Max(m.M11 * m.M11 + m.M12 * m.M12, m.M21 * m.M21 + m.M22 * m.M22)) / pixelsPerUnit;
            return pixelsPerUnit
                * (zoom is > 0.5f and < 1.25f ? 1 : MathF.Pow(2, MathF.Ceiling(MathF.Log2(MathF.Max(zoom, 0.2f)) - 0.01f)));
        }
    }

    public void DrawSprite(Sprite sprite, Rect rect, Brush brush, bool crop = false)
    {
        if (rasters.Of(Recipe(sprite, rect.Size, brush, Density) with { Crops = crop }) is { } raster)
            Blit(raster, SKRectI.Create(raster.Size), rect, brush);
    }

    /// <summary>
    /// Has a sprite made at that size, unscaled, and draws nothing: for a picture that a later frame shows for the first time,
    /// which would otherwise be stood in for while it is made.
    /// </summary>
    public void Prepare(Sprite sprite, Vector2 size, Brush brush, bool crop = false) =>
        rasters.Of(Recipe(sprite, size, brush, pixelsPerUnit) with { Crops = crop });

    /// <summary>Repeats a sprite sideways, slid left by <paramref name="offset"/> of its own width.</summary>
    public void DrawTiled(Sprite sprite, Rect rect, Brush brush, float offset)
    {
        var tile = rect.Height * sprite.Size.X / sprite.Size.Y;
        if (rasters.Of(Recipe(sprite, new Vector2(tile, rect.Height), brush, Density)) is not { Size: var size } raster)
            return;

        int total = (int)MathF.Round(rect.Width * Density), from = (int)(Maths.Repeat(offset, 1) * size.Width) % size.Width;
        for (var x = 0; x < total; x += size.Width - from, from = 0)
        {
            var count = Math.Min(size.Width - from, total - x);
            var part = new Rect(
                rect.Min with { X = rect.Min.X + rect.Width * x / total },
                rect.Max with { X = rect.Min.X + rect.Width * (x + count) / total });
            Blit(raster, SKRectI.Create(from, 0, count, size.Height), part, brush);
        }
    }

    public void DrawShape(Shape shape, Rect rect, Brush brush)
    {
        if (shape.IsPlain)
        {
            var color = (brush.IsFlat ? Color.White : shape.Fill) * brush.Tint;
            list.Add(Vector(DrawKind.Rect, Local(rect), color) with { IsSmooth = !IsUpright }, solid: Local(rect));
            return;
        }

        // Only the corners and a sliver between them are rasterised; the sliver is stretched.
        var whole = Recipe(shape, rect.Size, brush, Density) with { Radius = MathF.Round(shape.RadiusAt(rect.Size)) };
        var corner = (int)MathF.Ceiling(shape.Corner(rect.Size) * whole.Density);
        int width = Math.Min(whole.Width, 2 * corner + 2), height = Math.Min(whole.Height, 2 * corner + 2);
        if (rasters.Of(whole with { Width = width, Height = height }) is not { } raster)
            return;

        var command = Placed(raster, new SKSizeI(whole.Width, whole.Height), rect, brush) with
        {
            Area = SKRect.Create(whole.Width, whole.Height + raster.Size.Height - height),
            Part = SKRectI.Create(raster.Size),
            Middle = new SKPointI(width / 2, height / 2),
        };

        AddPicture(command);
    }

    public void DrawCircle(Vector2 center, float radius, Color color) =>
        list.Add(Vector(DrawKind.Circle, Local(Rect.Around(center, new Vector2(2 * radius))), color));

    public void DrawLine(Vector2 from, Vector2 to, float width, Color color) =>
        list.Add(Vector(DrawKind.Line, new SKRect(from.X, -from.Y, to.X, -to.Y), color) with { Stroke = width });

    /// <summary>
    /// Lays a gradient over the rectangle. With <paramref name="flood"/> its edge colours run on over all else.
    /// </summary>
    public void DrawGradient(Gradient gradient, Rect rect, float alpha = 1, bool flood = false) =>
        list.Add(Vector(flood ? DrawKind.Flood : DrawKind.Gradient, SKRect.Create(1, 1), Color.White.WithAlpha(alpha)) with
        {
            Matrix = Matrix3x2.CreateScale(rect.Size) * Matrix3x2.CreateTranslation(rect.Min) * Transform,
            Source = gradient.Shader,
        });

    public void PushClip(Rect rect, float radius = 0) => list.PushClip(ClipTo(rect, radius));

    public void PopClip() => list.PopClip();

    internal void Begin(DrawList target, float scale) => (list, pixelsPerUnit) = (target, scale);

    /// <param name="outline">Above 0, draws the outline that reaches this far, and not the letters.</param>
    internal void DrawText(TextRun run, Vector2 origin, Color color, float outline = 0)
    {
        if (IsUpright && MathF.Abs(Transform.M11 / pixelsPerUnit - 1) < 0.0001f)
        {
            var matrix = FlipY * Matrix3x2.CreateTranslation(origin) * Transform;
            list.Add(Vector(DrawKind.Text, run.Area, color) with { Matrix = matrix, Source = run.Blob, Stroke = outline * 2 });
            return;
        }

        // Glyphs are rasterised anew for every size and angle, so text that zooms or turns is drawn from one picture of it.
        var area = SKRect.Inflate(run.Area, outline, outline);
        var recipe = Recipe(run, new Vector2(area.Width, area.Height), color, MathF.Max(Density, pixelsPerUnit));
        var (corner, size) =
            (origin + new Vector2(area.Left, -area.Top), new Vector2(recipe.Width, recipe.Height) / recipe.Density);
        if (rasters.Of(recipe with { Radius = outline }) is { } raster)
            Blit(raster, SKRectI.Create(raster.Size), Rect.Around(corner + size * new Vector2(0.5f, -0.5f), size), color);
    }

    /// <summary>Clips to a slanted band that crosses the rectangle as <paramref name="position"/> goes from 0 to 1.</summary>
    internal void PushBand(Rect rect, float position)
    {
        var upright = Transform;
        var x = float.Lerp(rect.Min.X - rect.Height / 2, rect.Max.X + rect.Height / 2, position);
        Transform = Matrix3x2.CreateSkew(0.4f, 0, rect.Center) * upright;
        PushClip(Rect.Around(rect.Center with { X = x }, new Vector2(MathF.Min(56, rect.Width / 5), rect.Height * 2)));
        Transform = upright;
    }

    /// <summary>The clip of a scrolled list, whose content is drawn as if at rest until it is lifted.</summary>
    /// <returns>Whether the content is to be drawn at rest.</returns>
    internal bool PushScrolledClip(Rect rect, float radius, int lift) => list.PushClip(ClipTo(rect, radius), lift);

    internal void PushSector(Rect rect, float share) => list.PushClip(new Clip(LocalSpace, Local(rect), Sector: share));

    private Clip ClipTo(Rect rect, float radius) =>
        new(LocalSpace, Local(rect), MathF.Min(radius, MathF.Min(rect.Width, rect.Height) / 2));

    private static SKRect Local(Rect rect) => new(rect.Min.X, -rect.Max.Y, rect.Max.X, -rect.Min.Y);

    private static RasterRecipe Recipe(object source, Vector2 size, Brush brush, float density)
    {
        var pixels = Vector2.Min(Vector2.Round(size * density), new Vector2(LargestRaster));
        return new RasterRecipe(source, (int)pixels.X, (int)pixels.Y, brush with { Tint = brush.Tint.WithAlpha(1) }, density);
    }

    private DrawCommand Vector(DrawKind kind, SKRect area, Color color) =>
        new(kind, LocalSpace, area, color.ToSkia(Alpha)) { IsSmooth = true };

    private void Blit(Raster raster, SKRectI part, Rect rect, Brush brush)
    {
        var command = Placed(raster, part.Size, rect, brush) with { Part = part };
        if (part == SKRectI.Create(raster.Size) && raster.Painted != part)
        {
            // A clear margin costs as much to draw as paint does. Moved by whole pixels, the rest lands where it did.
            var painted = raster.Painted;
            command = command with
            {
                Matrix = Matrix3x2.CreateTranslation(painted.Left, painted.Top) * command.Matrix,
                Area = SKRect.Create(painted.Size),
                Part = painted,
            };
        }

        AddPicture(command);
    }

    /// <summary>Adds a picture, with what it hides: its raster's solid parts, stretched as the command stretches them.</summary>
    private void AddPicture(in DrawCommand command)
    {
        var solid = ((Raster)command.Source!).Solid;
        list.Add(command, Stretched(solid.Wide, command), Stretched(solid.Tall, command));
    }

    private static SKRect Stretched(SKRectI solid, in DrawCommand command)
    {
        var inPart = SKRectI.Intersect(solid, command.Part);
        if (inPart.IsEmpty)
            return default;

        var (part, middle) = (command.Part, command.Middle);
        var (across, down) = ((int)command.Area.Width - part.Width, (int)command.Area.Height - part.Height);
        int left = inPart.Left - part.Left, top = inPart.Top - part.Top;
        int right = inPart.Right - part.Left, bottom = inPart.Bottom - part.Top;
        return new SKRect(
            left + (left > middle.X ? across : 0),
            top + (top > middle.Y ? down : 0),
            right + (right > middle.X ? across : 0),
            bottom + (bottom > middle.Y ? down : 0));
    }

    /// <summary>Maps that many pixels onto the rectangle; pixel on pixel where they fit, which is sharp and quick.</summary>
    private DrawCommand Placed(Raster raster, SKSizeI size, Rect rect, Brush brush)
    {
        var topLeft = new Vector2(rect.Min.X, rect.Max.Y);
        var isExact = IsUpright
            && MathF.Abs(rect.Width * Transform.M11 - size.Width) <= 0.51f
            && MathF.Abs(rect.Height * Transform.M22 + size.Height) <= 0.51f;
        var matrix = isExact
            ? Matrix3x2.CreateTranslation(Vector2.Round(Vector2.Transform(topLeft, Transform) + new Vector2(0.01f)))
            : (Matrix3x2.CreateScale(rect.Width / size.Width, -rect.Height / size.Height) with { Translation = topLeft })
                * Transform;
        var tint = Color.White.ToSkia(brush.Tint.A * Alpha);
        return new(DrawKind.Picture, matrix, SKRect.Create(size), tint, raster) { IsSmooth = !isExact };
    }
}
