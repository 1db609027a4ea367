using System.Text.RegularExpressions;
using SkiaSharp;

namespace Kelm.Engine;

/// <summary>The colour changes that the recipes around a drawing ask of it, innermost first.</summary>
internal sealed partial class Recoloring
{
    private readonly Func<SKColor, SKColor> change;

    private Recoloring(string key, Func<SKColor, SKColor> change)
    {
        Key = key;
        this.change = change;
    }

    public static Recoloring None { get; } = new("", color => color);

    /// <summary>Equal for equal changes, so that a recoloured part is parsed once.</summary>
    public string Key { get; }

    /// <summary>The layer's own changes, followed by these.</summary>
    public Recoloring Around(RecipeLayer layer)
    {
        var result = this;
        if (layer.Ramp is { } ramp)
        {
            var stops = ramp.Select(SKColor.Parse).ToArray();
            result = result.After(string.Concat(ramp), color => ByBrightness(stops, color));
        }

        if (layer.Colors is { } colors)
        {
            var swaps = colors.ToDictionary(pair => SKColor.Parse(pair.Key), pair => SKColor.Parse(pair.Value));
            result = result.After(string.Concat(colors), color => swaps.GetValueOrDefault(color, color));
        }

        return result;
    }

    public string Apply(string svg) => this == None
        ? svg
        : PaintedColor().Replace(svg, match => $"#{(uint)change(SKColor.Parse(match.Value)) & 0xFFFFFF:X6}");

    private Recoloring After(string key, Func<SKColor, SKColor> first) => new($"|{key}{Key}", color => change(first(color)));

    private static SKColor ByBrightness(SKColor[] stops, SKColor color)
    {
        // The outline's ink is the darkest colour in use, so the ramp starts there and not at black.
        const float InkBrightness = 37;
        var brightness = 0.3f * color.Red + 0.59f * color.Green + 0.11f * color.Blue;
        var place = Math.Clamp((brightness - InkBrightness) / (255 - InkBrightness), 0, 1) * (stops.Length - 1);
        var from = stops[(int)place];
        var to = stops[(int)MathF.Ceiling(place)];
        byte Mix(byte a, byte b) => (byte)MathF.Round(float.Lerp(a, b, place % 1));
        return new SKColor(Mix(from.Red, to.Red), Mix(from.Green, to.Green), Mix(from.Blue, to.Blue));
    }

    [GeneratedRegex("""(?<=(?:fill|stroke|color)=")#(?:[0-9A-Fa-f]{3}){1,2}(?=")""")]
    private static partial Regex PaintedColor();
}
