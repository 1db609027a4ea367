using SkiaSharp;

namespace Kelm.Engine;

/// <summary>A finished picture in premultiplied BGRA pixels.</summary>
internal sealed unsafe class Raster : IDisposable
{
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

    public bool IsOpaque { get; set; }

    /// <summary>The part outside which every pixel is clear, and that drawing can keep to.</summary>
    public SKRectI Painted { get; private set; }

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

    public void Dispose()
    {
        image?.Dispose();
        bitmap.Dispose();
    }
}
