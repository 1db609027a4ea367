/*
 * Rasterises sprites and shapes into images on first request and hands the same image back while
 * it stays cached. Both lookups try the stored entries first, and on a miss paint a temporary
 * surface and keep its snapshot. Each hit or store stamps the entry with the current frame number,
 * which the end-of-frame step uses to choose what to evict before advancing it. The cache owns the
 * images, so callers must not dispose them.
 */
using SkiaSharp;

namespace Kelm.Engine;

/// <summary>Pictures and panels rasterised once per size, since replaying vectors costs ten times as much.</summary>
internal sealed class RasterCache : IDisposable
{
    private const long Budget = 24 << 20;

    private readonly Dictionary<Key, Entry> entries = [];
    private long frame;
    private long bytes;

    public SKImage Of(Sprite sprite, int width, int height, bool crop)
    {
        var key = new Key(sprite, width, height, crop ? 1 : 0, 0);
        if (Find(key) is { } image)
            return image;

        var scale = new Vector2(width, height) / sprite.Size;
        // The larger factor fills both sides: a 100 by 50 sprite in 100 by 100 pixels gets 2,
        // becomes 200 wide, and the shift of -50 below cuts 50 pixels off each side.
        if (crop)
            scale = new Vector2(MathF.Max(scale.X, scale.Y));
        using var surface = Surface(width, height);
        surface.Canvas.Translate((width - sprite.Size.X * scale.X) / 2, (height - sprite.Size.Y * scale.Y) / 2);
        surface.Canvas.Scale(scale.X, scale.Y);
        surface.Canvas.DrawPicture(sprite.Picture);
        return Keep(key, surface);
    }

    /// <summary>The shape at a size in pixels, with room below for its shadow.</summary>
    public SKImage Of(Shape shape, int width, int height, float radius, float density)
    {
        var key = new Key(shape, width, height, MathF.Round(radius), density);
        if (Find(key) is { } image)
            return image;

        // The key holds the height without the shadow, so the image can be taller than asked: a
        // drop of 3 at density 1.5 adds 5 rows.
        using var surface = Surface(width, height + (int)MathF.Ceiling(shape.ShadowDrop * density));
        surface.Canvas.Scale(density);
        shape.Paint(surface.Canvas, new Vector2(width, height) / density, radius);
        return Keep(key, surface);
    }

    /// <summary>Drops what was drawn longest ago while over budget, but nothing that is still on screen.</summary>
    public void EndFrame()
    {
        // Checked on one frame in 16, so the total can exceed the budget in between.
        if (bytes > Budget && frame % 16 == 0)
        {
            foreach (var (key, entry) in entries.Where(pair => pair.Value.Used < frame).OrderBy(pair => pair.Value.Used).ToList())
            {
                // Stops below 18 of the 24 MiB, leaving room before the next eviction.
                if (bytes < Budget * 3 / 4)
                    break;
                // The size is read while the image is still alive, and must match what was added
                // on storing.
                bytes -= entry.Image.Info.BytesSize;
                entry.Image.Dispose();
                entries.Remove(key);
            }
        }

        frame++;
    }

    public void Dispose()
    {
        foreach (var entry in entries.Values)
            entry.Image.Dispose();
        entries.Clear();
        bytes = 0;
    }

    private static SKSurface Surface(int width, int height) => SKSurface.Create(new SKImageInfo(width, height));

    private SKImage? Find(Key key)
    {
        if (!entries.TryGetValue(key, out var entry))
            return null;

        entry.Used = frame;
        return entry.Image;
    }

    private SKImage Keep(Key key, SKSurface surface)
    {
        var image = surface.Snapshot();
        entries[key] = new Entry(image) { Used = frame };
        bytes += image.Info.BytesSize;
        return image;
    }

    private readonly record struct Key(object Source, int Width, int Height, float Variant, float Density);

    private sealed record Entry(SKImage Image)
    {
        public long Used { get; set; }
    }
}
