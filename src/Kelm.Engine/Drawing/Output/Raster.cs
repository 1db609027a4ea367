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
    }

    public SKSizeI Size { get; }
    public uint* Address { get; }
    public Span<uint> Pixels => new(Address, Size.Width * Size.Height);

    public bool IsOpaque { get; set; }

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

    public void Dispose()
    {
        image?.Dispose();
        bitmap.Dispose();
    }
}
