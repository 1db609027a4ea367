using System.Runtime.InteropServices;
using SkiaSharp;

namespace Kelm.Engine;

/// <summary>The areas of the window to draw again. Two are joined where one pass over both is the cheaper.</summary>
internal sealed class Damage
{
    // What setting out on one more area costs, in pixels drawn.
    private const int Overhead = 2000;

    private readonly List<SKRectI> areas = [];

    public ReadOnlySpan<SKRectI> Areas => CollectionsMarshal.AsSpan(areas);

    public void Clear() => areas.Clear();

    public void Add(SKRectI area)
    {
        for (var i = areas.Count - 1; i >= 0; i--)
        {
            if (areas[i].Contains(area))
                return;

            var joined = SKRectI.Union(areas[i], area);
            if (joined.PixelCount() > areas[i].PixelCount() + area.PixelCount() + Overhead)
                continue;

            areas.RemoveAt(i);
            (area, i) = (joined, areas.Count);
        }

        areas.Add(area);
    }
}
