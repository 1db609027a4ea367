/*
 * Builds a filter the first time a brush asks for it and keeps it for later calls. The filters
 * belong to this cache, so callers must not dispose them.
 */
using SkiaSharp;

namespace Kelm.Engine;

/// <summary>The colour filter for each brush in use, so that tinting allocates nothing in a steady frame.</summary>
internal sealed class BrushFilters : IDisposable
{
    private const int Capacity = 512;

    private readonly Dictionary<(uint, bool, bool), SKColorFilter> filters = [];

    public SKColorFilter? For(Brush brush)
    {
        // Alpha is left out of the key, so a fading picture keeps using one filter.
        var tint = brush.Tint.WithAlpha(1);
        if (tint == Color.White && brush is { IsGrey: false, IsFlat: false })
            return null;

        var key = ((uint)tint.ToSkia(), brush.IsGrey, brush.IsFlat);
        if (filters.TryGetValue(key, out var filter))
            return filter;

        // Dispose also empties the table, so it can be filled again.
        if (filters.Count == Capacity)
            Dispose();
        return filters[key] = brush.IsGrey
            ? SKColorFilter.CreateColorMatrix([.. GreyRow(tint.R), .. GreyRow(tint.G), .. GreyRow(tint.B), 0, 0, 0, 1, 0])
            : SKColorFilter.CreateBlendMode(tint.ToSkia(), brush.IsFlat ? SKBlendMode.SrcIn : SKBlendMode.Modulate);
    }

    public void Dispose()
    {
        foreach (var filter in filters.Values)
            filter.Dispose();
        filters.Clear();
    }

    /// <summary>
    /// The weights add up to 0.9 and the constant adds 0.1: white becomes the full tint, black a
    /// tenth of it.
    /// </summary>
    private static float[] GreyRow(float tint) => [0.27f * tint, 0.53f * tint, 0.1f * tint, 0, 0.1f * tint];
}
