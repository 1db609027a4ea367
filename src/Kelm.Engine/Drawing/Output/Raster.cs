using SkiaSharp;

namespace Kelm.Engine;

/// <summary>A finished picture in premultiplied BGRA pixels.</summary>
internal sealed unsafe class Raster : IDisposable
{
    // Any pixel below this is not wholly opaque.
    private const uint Clear = 0xFEFFFFFF;

    private readonly SKBitmap bitmap;
    private SKImage? image;

    public Raster(int width, int height)
    {
        bitmap = new SKBitmap(width, height, SKColorType.Bgra8888, SKAlphaType.Premul);
        Size = new SKSizeI(width, height);
        Address = (uint*)bitmap.GetPixels();
        Pixels.Clear();
        Painted = SKRectI.Create(Size);
    }

    public SKSizeI Size { get; }
    public uint* Address { get; }
    public Span<uint> Pixels => new(Address, Size.Width * Size.Height);

    /// <summary>Two rectangles of wholly opaque pixels through the middle, one wide and one tall; empty where clear.</summary>
    public (SKRectI Wide, SKRectI Tall) Solid { get; private set; }

    public bool IsOpaque => Solid.Wide == SKRectI.Create(Size);

    /// <summary>The part outside which every pixel is clear, and that drawing can keep to.</summary>
    public SKRectI Painted { get; private set; }

    /// <summary>The frame in which it was last drawn.</summary>
    public long Used { get; set; }

    /// <summary>What it was kept under.</summary>
    public RasterRecipe Recipe { get; set; }

    /// <summary>The same pixels for a canvas. They must not change afterwards.</summary>
    public SKImage Image
    {
        get
        {
            if (image is null)
                bitmap.SetImmutable();
            return image ??= SKImage.FromBitmap(bitmap);
        }
    }

    public SKCanvas OpenCanvas() => new(bitmap);

    /// <summary>Keeps <see cref="Painted"/> to the pixels that are not clear, and a clear margin round them.</summary>
    public void FindPainted(int margin)
    {
        int top = -1, bottom = -1, left = Size.Width, right = -1;
        for (var y = 0; y < Size.Height; y++)
        {
            var row = Pixels.Slice(y * Size.Width, Size.Width);
            var first = row.IndexOfAnyExcept(0u);
            if (first < 0)
                continue;
            (top, bottom) = (top < 0 ? y : top, y);
            (left, right) = (Math.Min(left, first), Math.Max(right, row.LastIndexOfAnyExcept(0u)));
        }

        var paint = SKRectI.Inflate(new SKRectI(left, top, right + 1, bottom + 1), margin, margin);
        Painted = top < 0 ? SKRectI.Empty : SKRectI.Intersect(paint, SKRectI.Create(Size));
    }

    /// <summary>Finds <see cref="Solid"/>, once the pixels are final.</summary>
    public void FindSolid()
    {
        var (width, height) = (Size.Width, Size.Height);
        if (!Pixels.ContainsAnyInRange(0u, Clear))
        {
            Solid = (SKRectI.Create(Size), SKRectI.Create(Size));
            return;
        }

        var (x, y) = (width / 2, height / 2);
        if (Pixels[y * width + x] <= Clear)
        {
            Solid = default;
            return;
        }

        // The opaque run along the middle row, then as far up and down as all of it stays opaque.
        var (left, right) = RunAround(y, x);
        var (top, bottom) = (y, y + 1);
        while (top > 0 && IsRowOpaque(top - 1, left, right))
            top--;
        while (bottom < height && IsRowOpaque(bottom, left, right))
            bottom++;
        var wide = new SKRectI(left, top, right, bottom);

        // The same turned: down the middle column, and as far aside as every row of that stays opaque.
        (top, bottom) = (y, y + 1);
        while (top > 0 && Pixels[(top - 1) * width + x] > Clear)
            top--;
        while (bottom < height && Pixels[bottom * width + x] > Clear)
            bottom++;
        (left, right) = (0, width);
        for (var row = top; row < bottom; row++)
        {
            var run = RunAround(row, x);
            (left, right) = (Math.Max(left, run.Left), Math.Min(right, run.Right));
        }

        Solid = (wide, new SKRectI(left, top, right, bottom));
    }

    public void Dispose()
    {
        image?.Dispose();
        bitmap.Dispose();
    }

    /// <summary>The opaque pixels of a row on either side of one that is, up to the first that is not.</summary>
    private (int Left, int Right) RunAround(int y, int x)
    {
        var row = Pixels.Slice(y * Size.Width, Size.Width);
        var (before, after) = (row[..x].LastIndexOfAnyInRange(0u, Clear), row[x..].IndexOfAnyInRange(0u, Clear));
        return (before + 1, after < 0 ? row.Length : x + after);
    }

    private bool IsRowOpaque(int y, int left, int right) =>
        !Pixels.Slice(y * Size.Width + left, right - left).ContainsAnyInRange(0u, Clear);
}
