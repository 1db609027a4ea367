using SkiaSharp;

namespace Kelm.Engine;

/// <summary>
/// Draws pictures and plain rectangles straight into a canvas that lies in memory. They are nearly all of a frame, and the
/// canvas's general code takes three to ten times as long over them.
/// </summary>
internal sealed unsafe class Blitter : IDisposable
{
    private readonly SKPixmap pixmap = new();
    private readonly RowSampler sampler = new();
    private byte* address;
    private int rowBytes;
    private SKRectI bounds;
    private uint[] scratch = [];

    /// <summary>Until the next call, draws into this canvas; or nothing at all, if its pixels are out of reach.</summary>
    public void Aim(SKCanvas canvas)
    {
        var isInReach = canvas.Surface?.PeekPixels(pixmap) is true && pixmap.ColorType == SKColorType.Bgra8888;
        address = isInReach ? (byte*)pixmap.GetPixels() : null;
        (rowBytes, bounds) = (pixmap.RowBytes, pixmap.Rect);
        if (scratch.Length < 2 * PixelRows.Padded(pixmap.Width))
            scratch = new uint[2 * PixelRows.Padded(pixmap.Width)];
    }

    public bool CanDraw(in DrawCommand command) =>
        address is not null && (command.Kind == DrawKind.Picture || command is { Kind: DrawKind.Rect, IsSmooth: false });

    public bool CanMove => address is not null;

    /// <param name="area">The pixels to draw, all within the command's bounds.</param>
    /// <param name="mask">A rectangle whose corners are rounded off by the radius.</param>
    /// <param name="lift">
    /// How far down the command and the mask are drawn. The work is done where they were recorded, so that the pixels
    /// are the same at any lift.
    /// </param>
    public void Draw(in DrawCommand command, SKRectI area, SKRect mask, float radius, int lift = 0)
    {
        area.Intersect(bounds);
        area = area.Lowered(-lift);
        if (area.IsEmpty || !Matrix3x2.Invert(command.Matrix, out var inverse))
            return;

        var raster = command.Source as Raster;
        var weight = command.Color.Alpha + (uint)command.Color.Alpha / 128;
        Span<uint> row = scratch.AsSpan(0, area.Width), rounded = scratch.AsSpan(^area.Width);
        var padded = scratch.AsSpan(0, PixelRows.Padded(area.Width));
        if (raster is null)
            row.Fill((uint)command.Color.WithAlpha(255));

        var source = row;
        float lastLine = float.NaN, stretch = command.Area.Height - command.Part.Height;
        var step = new Vector2(inverse.M11, inverse.M12);
        var isUpright = inverse is { M12: 0, M21: 0 };
        if (raster is not null && command.IsSmooth && isUpright)
            sampler.Begin(command, raster, Vector2.Transform(new Vector2(0.5f, 0.5f), inverse).X, step.X, area.Left, area.Width);
        for (var y = area.Top; y < area.Bottom; y++)
        {
            // All the rows of a stretched middle show the same line, which is worked out once.
            var start = new Vector2(area.Left + 0.5f, y + 0.5f);
            var point = Vector2.Transform(start, inverse);
            float middle = command.Middle.Y + 0.5f, line = point.Y > middle ? MathF.Max(middle, point.Y - stretch) : point.Y;
            if (raster is not null && !command.IsSmooth && line != lastLine)
                source = Line(command, raster, (int)point.X, (int)line, row);
            else if (raster is not null && command.IsSmooth && isUpright)
                sampler.Row(Vector2.Transform(start with { X = 0.5f }, inverse).Y, padded);
            else if (raster is not null && command.IsSmooth)
                PixelRows.Sample(command, raster, Vector2.Transform(start with { X = 0.5f }, inverse), step, area.Left, padded);
            lastLine = line;

            var isRounded = radius > 0 && (start.Y < mask.Top + radius || start.Y > mask.Bottom - radius);
            if (isRounded)
            {
                source.CopyTo(rounded);
                PixelRows.Round(rounded, area.Left, start.Y, mask, radius);
            }

            var target = new Span<uint>((uint*)(address + (y + lift) * rowBytes) + area.Left, area.Width);
            PixelRows.Blend(isRounded ? rounded : source, target, weight);
        }
    }

    /// <summary>Moves the pixels that land in the area down by the distance, or up where it is below 0.</summary>
    public void Move(SKRectI area, int distance)
    {
        var bytes = area.Width * sizeof(uint);
        for (var i = 0; i < area.Height; i++)
        {
            // From the far end, so that no row is overwritten before it has been moved.
            var y = distance > 0 ? area.Bottom - 1 - i : area.Top + i;
            var row = address + y * rowBytes + area.Left * sizeof(uint);
            Buffer.MemoryCopy(row - distance * rowBytes, row, bytes, bytes);
        }
    }

    public void Dispose() => pixmap.Dispose();

    /// <summary>A line of a picture from x on. Where its middle is stretched, it is put together in the row.</summary>
    private static Span<uint> Line(scoped in DrawCommand command, Raster raster, int x, int y, Span<uint> row)
    {
        var part = command.Part;
        var line = raster.Pixels.Slice((part.Top + y) * raster.Size.Width + part.Left, part.Width);
        int stretch = (int)command.Area.Width - part.Width, middle = command.Middle.X;
        if (stretch == 0)
            return line.Slice(x, row.Length);

        int left = Math.Clamp(middle - x, 0, row.Length), right = Math.Clamp(middle + stretch - x, 0, row.Length);
        line.Slice(Math.Min(x, middle), left).CopyTo(row);
        row[left..right].Fill(line[middle]);
        line.Slice(Math.Max(x - stretch, middle), row.Length - right).CopyTo(row[right..]);
        return row;
    }
}
