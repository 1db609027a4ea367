using SkiaSharp;

namespace Kelm.Engine;

/// <summary>A sprite, a shape or a run of text at one size and in one colouring.</summary>
/// <param name="Source">A <see cref="Sprite"/>, <see cref="Shape"/> or <see cref="TextRun"/>.</param>
/// <param name="Brush">Applied once here, since tinting while drawing is thirty times slower than copying.</param>
/// <param name="Density">Pixels per unit.</param>
internal readonly record struct RasterRecipe(object Source, int Width, int Height, Brush Brush, float Density)
{
    // A picture as large as a quarter of a window is drawn in bands on several threads, as a scene's first frame waits for it.
    private const int BandedPixels = 120_000;
    private const int Bands = 4;

    /// <summary>A shape's corner, or how far a text's outline reaches.</summary>
    public float Radius { get; init; }

    /// <summary>Keeps a sprite's proportions and cuts off what sticks out.</summary>
    public bool Crops { get; init; }

    /// <summary>Safe on any thread for a sprite.</summary>
    public Raster Make()
    {
        var size = new Vector2(Width, Height);
        var shadow = Source is Shape panel ? (int)MathF.Ceiling(panel.ShadowDrop * Density) : 0;
        var raster = new Raster(Width, Height + shadow);
        using var canvas = raster.OpenCanvas();
        switch (Source)
        {
            case Sprite sprite:
                var scale = size / sprite.Size;
                scale = Crops ? new Vector2(MathF.Max(scale.X, scale.Y)) : scale;
                var place = Matrix3x2.CreateScale(scale) with { Translation = (size - sprite.Size * scale) / 2 };
                if (Width * Height < BandedPixels)
                {
                    canvas.SetMatrix(place.ToSkia());
                    canvas.DrawPicture(sprite.Picture);
                }
                else
                {
                    DrawInBands(raster, sprite.Picture, place);
                }
                break;
            case Shape shape:
                canvas.Scale(Density);
                shape.Paint(canvas, size / Density, Radius);
                break;
            case TextRun run:
                canvas.Scale(Density);
                run.Paint(canvas, Brush.Tint, Radius);
                return raster;
        }

        if (Brush != Color.White)
            Brush.Recolor(raster.Pixels);
        raster.FindSolid();

        // Smoothing reads a pixel's neighbours, so a margin of two leaves the edges of the paint as they were.
        if (Source is Sprite && !raster.IsOpaque)
            raster.FindPainted(margin: 2);
        return raster;
    }

    // Each band is drawn on the whole, clipped to rows of its own. Edges come out a shade apart from one canvas's, but
    // the same every time.
    private static void DrawInBands(Raster raster, SKPicture picture, Matrix3x2 place)
    {
        var height = raster.Size.Height;
        Parallel.For(0, Bands, band =>
        {
            var (top, bottom) = (height * band / Bands, height * (band + 1) / Bands);
            using var canvas = raster.OpenCanvas();
            canvas.ClipRect(new SKRect(0, top, raster.Size.Width, bottom));
            canvas.SetMatrix(place.ToSkia());
            canvas.DrawPicture(picture);
        });
    }
}
