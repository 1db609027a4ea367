using System.Runtime.InteropServices;
using SkiaSharp;

namespace Kelm.Engine;

/// <summary>The areas of the window to draw again. Two are joined where one pass over both is the cheaper.</summary>
internal sealed class Damage
{
    // What setting out on one more area, and on each of its rows, costs in pixels drawn.
    private const int Overhead = 2000;
    private const int RowOverhead = 64;

    private readonly List<SKRectI> areas = [];
    private readonly List<SKRectI> kept = [];
    private readonly List<int> edges = [];
    private readonly List<(int Left, int Right)> spans = [];

    public ReadOnlySpan<SKRectI> Areas => CollectionsMarshal.AsSpan(areas);

    public void Clear() => areas.Clear();

    public void Add(SKRectI area)
    {
        if (area.PixelCount() == 0)
            return;

        for (var i = areas.Count - 1; i >= 0; i--)
        {
            if (areas[i].Contains(area))
                return;

            var joined = SKRectI.Union(areas[i], area);
            if (CostOf(joined) > CostOf(areas[i]) + CostOf(area) + Overhead)
                continue;

            areas.RemoveAt(i);
            (area, i) = (joined, areas.Count);
        }

        areas.Add(area);
    }

    /// <summary>Adds what the rectangles leave bare of a region, in bands across it.</summary>
    /// <param name="covers">Emptied.</param>
    public void AddUncovered(SKRectI region, List<SKRectI> covers)
    {
        // Those inside others change nothing, and would only cut the bands finer. The largest come first, to keep.
        covers.Sort(static (a, b) => b.PixelCount().CompareTo(a.PixelCount()));
        kept.Clear();
        foreach (var cover in covers)
        {
            if (cover.PixelCount() > 0 && !IsKept(cover))
                kept.Add(cover);
        }

        edges.Clear();
        edges.Add(region.Top);
        edges.Add(region.Bottom);
        foreach (var cover in kept)
        {
            edges.Add(cover.Top);
            edges.Add(cover.Bottom);
        }

        edges.Sort();
        for (var i = 1; i < edges.Count; i++)
        {
            var (top, bottom) = (edges[i - 1], edges[i]);
            if (top == bottom)
                continue;

            spans.Clear();
            foreach (var cover in kept)
            {
                if (cover.Top <= top && cover.Bottom >= bottom)
                    spans.Add((cover.Left, cover.Right));
            }

            spans.Sort();
            var left = region.Left;
            foreach (var (from, to) in spans)
            {
                Add(new SKRectI(left, top, Math.Min(from, region.Right), bottom));
                left = Math.Max(left, to);
            }

            Add(new SKRectI(left, top, region.Right, bottom));
        }

        covers.Clear();
    }

    private bool IsKept(SKRectI cover)
    {
        foreach (var other in kept)
        {
            if (other.Contains(cover))
                return true;
        }

        return false;
    }

    private static int CostOf(SKRectI area) => area.PixelCount() + area.Height * RowOverhead;
}
