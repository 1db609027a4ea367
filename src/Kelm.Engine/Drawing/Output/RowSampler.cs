using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Kelm.Engine;

/// <summary>
/// Samples an upright picture row after row, as <see cref="PixelRows.Sample"/> does and to the same pixels. Where each
/// column falls is worked out once, and each line of the picture is mixed across once, for all the rows that need it.
/// </summary>
internal sealed unsafe class RowSampler
{
    private Vector<int>[] columns = [], rights = [];
    private Vector<uint>[] across = [], inside = [];
    private Vector<uint>[] upper = [], lower = [];
    private int upperLine, lowerLine, blocks;
    private Raster? raster;
    private SKRectI part;
    private SKPointI middle;
    private Vector2 size;

    /// <param name="x">Where the walk would start at the window's left edge, in the command's area.</param>
    /// <param name="step">How far along the area each pixel goes.</param>
    /// <param name="first">The window's column at which the rows start.</param>
    public void Begin(in DrawCommand command, Raster picture, float x, float step, int first, int width)
    {
        (raster, part, middle) = (picture, command.Part, command.Middle);
        size = new Vector2(command.Area.Width, command.Area.Height);
        blocks = PixelRows.Padded(width) / PixelRows.Lanes;
        if (columns.Length < blocks)
        {
            (columns, rights) = (new Vector<int>[blocks], new Vector<int>[blocks]);
            (across, inside) = (new Vector<uint>[blocks], new Vector<uint>[blocks]);
            (upper, lower) = (new Vector<uint>[blocks], new Vector<uint>[blocks]);
        }

        for (var i = 0; i < blocks; i++)
        {
            var at = new Vector<float>(x) + (Vector<float>.Indices + new Vector<float>(first + i * PixelRows.Lanes)) * step;
            var column = PixelRows.Locate(at, size.X, part.Left, part.Width, middle.X);
            across[i] = Vector.AsVectorUInt32(column & new Vector<int>(255));
            (columns[i], rights[i]) = (column >> 8, Vector.AsVectorInt32(Vector.Min(across[i], Vector<uint>.One)));
            inside[i] = Vector.AsVectorUInt32(PixelRows.Within(at, size.X));
        }

        (upperLine, lowerLine) = (-1, -1);
    }

    /// <param name="y">Where the row lies along the area.</param>
    /// <param name="row">At least as long as the width, rounded up to whole blocks.</param>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Row(float y, Span<uint> row)
    {
        var rows = MemoryMarshal.Cast<uint, Vector<uint>>(row)[..blocks];
        var at = new Vector<float>(y);
        if (PixelRows.Within(at, size.Y) == Vector<int>.Zero)
        {
            rows.Clear();
            return;
        }

        var line = PixelRows.Locate(at, size.Y, part.Top, part.Height, middle.Y)[0];
        int top = line >> 8, bottom = (line + 255) >> 8;
        if (top == lowerLine || bottom == upperLine)
            (upper, lower, upperLine, lowerLine) = (lower, upper, lowerLine, upperLine);
        if (top != upperLine)
            Across(upperLine = top, upper);
        if (bottom != lowerLine)
            Across(lowerLine = bottom, lower);

        var down = new Vector<uint>((uint)line & 255);
        for (var i = 0; i < blocks; i++)
            rows[i] = PixelRows.Mix(upper[i], lower[i], down) & inside[i];
    }

    /// <summary>A line of the picture, mixed between the two pixels beside each column.</summary>
    private void Across(int line, Vector<uint>[] into)
    {
        var pixels = raster!.Address;
        var start = new Vector<int>(line * raster.Size.Width);
        for (var i = 0; i < blocks; i++)
        {
            var left = start + columns[i];
            into[i] = PixelRows.Mix(PixelRows.Gather(pixels, left), PixelRows.Gather(pixels, left + rights[i]), across[i]);
        }
    }
}
