namespace Kelm.Engine;

/// <summary>Draws a sprite or, when it has none, a shape. <see cref="Graphic.Color"/> tints either.</summary>
public sealed class Image : Graphic
{
    public Sprite? Sprite { get; set; }

    /// <summary>Shown in place of <see cref="Sprite"/> while it is set.</summary>
    public Sprite? OverrideSprite { get; set; }

    public Shape? Shape { get; set; }
    public ImageFit Fit { get; set; }
    public FillMethod FillMethod { get; set; }
    public Material? Material { get; set; }
    public bool IsGrey { get; set; }

    /// <summary>Slides a tiled picture to the left, in widths of that picture.</summary>
    public float TileOffset { get; set; }

    public float FillAmount
    {
        get;
        set => field = float.IsNaN(value) ? 0 : Maths.Clamp01(value);
    } = 1;

    public Sprite? ShownSprite => OverrideSprite ?? Sprite;

    /// <summary>Gives the node the size that the sprite was drawn at.</summary>
    public void SetNativeSize() => Node.Size = ShownSprite?.Size ?? Node.Size;

    /// <summary>Has the picture made for a node of that size before it is drawn; see <see cref="Painter.Prepare"/>.</summary>
    public void Prepare(Painter painter, Vector2 size)
    {
        if (ShownSprite is { } sprite && Fit != ImageFit.Tile)
            painter.Prepare(sprite, Fitted(Rect.Around(Vector2.Zero, size)).Size, Brush, crop: Fit == ImageFit.Cover);
    }

    protected internal override void Draw(Painter painter, Rect rect)
    {
        var fill = Material?.Effect == MaterialEffect.Progress ? Material.GetFloat(Material.FillAmount) : FillAmount;
        if (fill <= 0 || Color.A <= 0)
            return;

        rect = Fitted(rect);
        var filled = Filled(rect, fill);
        var clipped = fill < 1;
        if (clipped && ShownSprite is null && FillMethod != FillMethod.Radial)
        {
            // A bar keeps its round end, and is cut only while it is shorter than it is thick.
            var shortest = MathF.Min(rect.Width, rect.Height) / MathF.Max(rect.Width, rect.Height);
            (rect, clipped) = (Filled(rect, MathF.Max(fill, shortest)), fill < shortest);
        }

        if (clipped && FillMethod == FillMethod.Radial)
            painter.PushSector(rect, fill);
        else if (clipped)
            painter.PushClip(filled);

        DrawBody(painter, rect, Brush);
        if (Material is { Effect: MaterialEffect.Shine } shine && shine.GetFloat(Material.Enabled) > 0)
        {
            painter.PushBand(rect, shine.GetFloat(Material.ShineWidth));
            DrawBody(painter, rect, new Brush(Color.White.WithAlpha(0.45f * Color.A), IsFlat: true));
            painter.PopClip();
        }

        if (clipped)
            painter.PopClip();
    }

    private Brush Brush => new(Color, IsGrey || Material is { IsGrey: true });

    private Rect Fitted(Rect rect) => ShownSprite is { } sprite && Fit == ImageFit.Contain
        ? Rect.Around(rect.Center, sprite.Size * MathF.Min(rect.Width / sprite.Size.X, rect.Height / sprite.Size.Y))
        : rect;

    private Rect Filled(Rect rect, float fill) => FillMethod switch
    {
        FillMethod.FromLeft => rect with { Max = rect.Max with { X = rect.Min.X + rect.Width * fill } },
        FillMethod.FromRight => rect with { Min = rect.Min with { X = rect.Max.X - rect.Width * fill } },
        FillMethod.FromBottom => rect with { Max = rect.Max with { Y = rect.Min.Y + rect.Height * fill } },
        FillMethod.FromTop => rect with { Min = rect.Min with { Y = rect.Max.Y - rect.Height * fill } },
        _ => rect,
    };

    private void DrawBody(Painter painter, Rect rect, Brush brush)
    {
        if (ShownSprite is not { } sprite)
        {
            if (Shape is not null)
                painter.DrawShape(Shape, rect, brush);
        }
        else if (Fit == ImageFit.Tile)
        {
            painter.DrawTiled(sprite, rect, brush, TileOffset + (Material?.TextureOffset.X ?? 0));
        }
        else
        {
            painter.DrawSprite(sprite, rect, brush, crop: Fit == ImageFit.Cover);
        }
    }
}

public enum ImageFit
{
    /// <summary>Whole and undistorted, centred in the rectangle.</summary>
    Contain,

    /// <summary>Undistorted and filling the rectangle; what sticks out is cut.</summary>
    Cover,
    Stretch,

    /// <summary>As tall as the rectangle, repeated sideways.</summary>
    Tile,
}

public enum FillMethod
{
    FromLeft,
    FromRight,
    FromBottom,
    FromTop,

    /// <summary>Clockwise from twelve o'clock.</summary>
    Radial,
}
