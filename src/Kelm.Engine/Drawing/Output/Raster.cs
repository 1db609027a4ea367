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
    }

    public SKSizeI Size { get; }
    public uint* Address { get; }
    public Span<uint> Pixels => new(Address, Size.Width * Size.Height);

    /// <summary>Two rectangles of wholly opaque pixels through the middle, one wide and one tall; empty where clear.</summary>
    public (SKRectI Wide, SKRectI Tall) Solid { get; private set; }

    /// <summary>The frame in which it was last drawn.</summary>
    public long Used { get; set; }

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

    /// <summary>Finds <see cref="Solid"/>, once the pixels are final.</summary>
    public void FindSolid()
    {
        var (width, height) = (Size.Width, Size.Height);
        if (!Pixels.ContainsAnyInRange(0u, Clear))
        {
            Solid = (SKRectI.Create(Size), SKRectI.Create(Size));
            return;
        }

        // Along the middle line, then as far up and down as all of that run stays opaque; and the same turned.
        var (left, right) = Run(width, width / 2, x => IsOpaqueAt(x, height / 2));
        var (top, bottom) = Run(height, height / 2, y => IsRowOpaque(y, left, right));
        var wide = new SKRectI(left, top, right, bottom);
        (top, bottom) = Run(height, height / 2, y => IsOpaqueAt(width / 2, y));
        (left, right) = Run(width, width / 2, x => IsColumnOpaque(x, top, bottom));
        Solid = (wide.Height > 0 ? wide : default, new SKRectI(left, top, right, bottom) is { Width: > 0 } tall ? tall : default);
    }

    public void Dispose()
    {
        image?.Dispose();
        bitmap.Dispose();
    }

    /// <summary>The stretch around a place that passes the test, ending where it first fails either way.</summary>
    private static (int From, int To) Run(int length, int middle, Func<int, bool> passes)
    {
        if (!passes(middle))
            return (middle, middle);
        int from = middle, to = middle + 1;
        while (from > 0 && passes(from - 1))
            from--;
        while (to < length && passes(to))
            to++;
        return (from, to);
    }

    private bool IsOpaqueAt(int x, int y) => Pixels[y * Size.Width + x] > Clear;

    private bool IsRowOpaque(int y, int left, int right) =>
        left < right && !Pixels.Slice(y * Size.Width + left, right - left).ContainsAnyInRange(0u, Clear);

    private bool IsColumnOpaque(int x, int top, int bottom)
    {
        for (var y = top; y < bottom; y++)
        {
            if (!IsOpaqueAt(x, y))
                return false;
        }

        return top < bottom;
    }
}
