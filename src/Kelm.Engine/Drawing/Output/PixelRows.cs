using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Runtime.Intrinsics;
using System.Runtime.Intrinsics.X86;
using SkiaSharp;

namespace Kelm.Engine;

/// <summary>The inner loops of drawing on the processor. Pixels are premultiplied, and a weight runs from 0 to 256.</summary>
internal static unsafe class PixelRows
{
    private const uint EvenBytes = 0x00FF00FF;
    private const uint Opaque = 0xFF000000;

    internal static int Lanes => Vector<uint>.Count;

    /// <summary>The length that a row to sample into must have, since several pixels are worked out at once.</summary>
    public static int Padded(int length) => (length + Lanes - 1) / Lanes * Lanes;

    public static uint Scale(uint pixel, uint weight) =>
        ((pixel & EvenBytes) * weight >> 8 & EvenBytes) | ((pixel >> 8 & EvenBytes) * weight & ~EvenBytes);

    /// <summary>Lays the source over the target.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void Blend(ReadOnlySpan<uint> source, Span<uint> target, uint weight)
    {
        var sources = MemoryMarshal.Cast<uint, Vector<uint>>(source);
        var targets = MemoryMarshal.Cast<uint, Vector<uint>>(target);
        for (var i = 0; i < sources.Length; i++)
        {
            var over = weight == 256 ? sources[i] : Scale(sources[i], new Vector<uint>(weight));
            if (Vector.GreaterThanOrEqualAll(over, new Vector<uint>(Opaque)))
                targets[i] = over;
            else if (over != Vector<uint>.Zero)
                targets[i] = over + Scale(targets[i], new Vector<uint>(256) - (over >>> 24));
        }

        for (var i = sources.Length * Lanes; i < source.Length; i++)
        {
            var over = Scale(source[i], weight);
            target[i] = over + Scale(target[i], 256 - (over >> 24));
        }
    }

    /// <summary>Fills a row by walking across a picture and mixing the four nearest pixels at each step.</summary>
    /// <param name="point">Where the walk would start at the window's left edge, in the command's area.</param>
    /// <param name="first">The window's column at which the row starts.</param>
    /// <remarks>Each pixel is found from its own column, so that it comes out the same in any area it is drawn in.</remarks>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void Sample(in DrawCommand command, Raster raster, Vector2 point, Vector2 step, int first, Span<uint> row)
    {
        var pixels = raster.Address;
        var part = command.Part;
        var stride = raster.Size.Width;
        for (var i = 0; i < row.Length; i += Lanes)
        {
            var steps = Vector<float>.Indices + new Vector<float>(first + i);
            var (x, y) = (new Vector<float>(point.X) + steps * step.X, new Vector<float>(point.Y) + steps * step.Y);
            var inside = Within(x, command.Area.Width) & Within(y, command.Area.Height);
            if (inside == Vector<int>.Zero)
            {
                Vector<uint>.Zero.CopyTo(row[i..]);
                continue;
            }

            var column = Locate(x, command.Area.Width, part.Left, part.Width, command.Middle.X);
            var line = Locate(y, command.Area.Height, part.Top, part.Height, command.Middle.Y);
            var across = Vector.AsVectorUInt32(column & new Vector<int>(255));
            var down = Vector.AsVectorUInt32(line & new Vector<int>(255));
            var upper = (line >> 8) * stride + (column >> 8);
            var lower = ((line + new Vector<int>(255)) >> 8) * stride + (column >> 8);
            var right = Vector.AsVectorInt32(Vector.Min(across, Vector<uint>.One));
            var mixed = Mix(
                Mix(Gather(pixels, upper), Gather(pixels, upper + right), across),
                Mix(Gather(pixels, lower), Gather(pixels, lower + right), across),
                down);
            (mixed & Vector.AsVectorUInt32(inside)).CopyTo(row[i..]);
        }
    }

    /// <summary>Fades the pixels of a row that lie outside a rectangle's round corners.</summary>
    /// <param name="column">The window's column at which the row starts.</param>
    /// <param name="y">The height of the row's centre.</param>
    public static void Round(Span<uint> row, int column, float y, SKRect box, float radius)
    {
        var dy = MathF.Max(box.Top + radius - y, y - box.Bottom + radius);

        // Only the pixels near the rim are worked out. Those a pixel or more beyond it are cleared, those inside kept.
        var outer = MathF.Sqrt(MathF.Max(0, (radius + 0.5f) * (radius + 0.5f) - dy * dy)) + 1;
        var inner = MathF.Sqrt(MathF.Max(0, (radius - 0.5f) * (radius - 0.5f) - dy * dy)) - 1;
        float left = box.Left + radius - column, right = column - box.Right + radius;
        int cleared = Below(left - outer, row.Length), kept = Above(left - inner, row.Length);
        int rim = Below(inner - right, row.Length), clear = Above(outer - right, row.Length);
        if (kept > rim)
        {
            Rim(row, 0, row.Length);
            return;
        }

        row[..cleared].Clear();
        Rim(row, cleared, kept);
        Rim(row, rim, clear);
        row[clear..].Clear();

        void Rim(Span<uint> row, int from, int to)
        {
            for (var i = from; i < to; i++)
            {
                // From the pixel's own centre, so that it comes out the same in any area it is drawn in.
                var x = column + i + 0.5f;
                var dx = MathF.Max(box.Left + radius - x, x - box.Right + radius);
                if (dx > 0)
                    row[i] = Scale(row[i], (uint)(256 * Math.Clamp(radius + 0.5f - MathF.Sqrt(dx * dx + dy * dy), 0, 1)));
            }
        }
    }

    private static int Below(float index, int length) => (int)Math.Clamp(MathF.Floor(index), 0, length);

    private static int Above(float index, int length) => (int)Math.Clamp(MathF.Ceiling(index), 0, length);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector<uint> Scale(Vector<uint> pixels, Vector<uint> weights)
    {
        var (bytes, factors) = (Vector.AsVectorUInt16(pixels), Vector.AsVectorUInt16(weights | weights << 16));
        var low = new Vector<ushort>(0xFF);
        return Vector.AsVectorUInt32((bytes & low) * factors >>> 8 | ((bytes >>> 8) * factors & ~low));
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    internal static Vector<uint> Mix(Vector<uint> from, Vector<uint> to, Vector<uint> weights)
    {
        var (a, b, low) = (Vector.AsVectorUInt16(from), Vector.AsVectorUInt16(to), new Vector<ushort>(0xFF));
        var toB = Vector.AsVectorUInt16(weights | weights << 16);
        var toA = new Vector<ushort>(256) - toB;
        return Vector.AsVectorUInt32(((a & low) * toA + (b & low) * toB) >>> 8 | (((a >>> 8) * toA + (b >>> 8) * toB) & ~low));
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    internal static Vector<int> Within(Vector<float> at, float length) =>
        Vector.GreaterThanOrEqual(at, Vector<float>.Zero) & Vector.LessThan(at, new Vector<float>(length));

    /// <summary>From a place along the area to one along the picture, in 256ths of a pixel and never outside its part.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    internal static Vector<int> Locate(Vector<float> at, float length, int start, int count, int middle)
    {
        var place = Vector.ConvertToInt32Native(at * 256) - new Vector<int>(128);
        place -= Vector.Min(Vector.Max(place - new Vector<int>(middle << 8), default), new Vector<int>((int)length - count << 8));
        return Vector.Min(Vector.Max(place, default), new Vector<int>(count - 1 << 8)) + new Vector<int>(start << 8);
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    internal static Vector<uint> Gather(uint* pixels, Vector<int> indices)
    {
        if (Avx2.IsSupported && Lanes == Vector256<uint>.Count)
            return Avx2.GatherVector256(pixels, indices.AsVector256(), sizeof(uint)).AsVector();

        var gathered = Vector<uint>.Zero;
        for (var i = 0; i < Lanes; i++)
            gathered = gathered.WithElement(i, pixels[indices[i]]);
        return gathered;
    }
}
