using System.Text.RegularExpressions;
using SkiaSharp;

namespace Kelm.Engine;

/// <summary>The colour changes that the recipes around a drawing ask of it, innermost first.</summary>
internal sealed partial class Recolouring
{
    private readonly Func<SKColor, SKColor> change;

    private Recolouring(string key, Func<SKColor, SKColor> change)
    {
        Key = key;
        this.change = change;
    }

    public static Recolouring None { get; } = new("", colour => colour);

    /// <summary>Equal for equal changes, so that a recoloured part is parsed once.</summary>
    public string Key { get; }

    /// <summary>The layer's own changes, followed by these.</summary>
    public Recolouring Around(RecipeLayer layer)
    {
        var result = this;
        if (layer.Ramp is { } ramp)
        {
            var stops = ramp.Select(SKColor.Parse).ToArray();
            result = result.After(string.Concat(ramp), colour => ByBrightness(stops, colour));
        }

        if (layer.Colors is { } colors)
        {
            var swaps = colors.ToDictionary(pair => SKColor.Parse(pair.Key), pair => SKColor.Parse(pair.Value));
            result = result.After(string.Concat(colors), colour => swaps.GetValueOrDefault(colour, colour));
        }

        return result;
    }

    public string Apply(string svg) => this == None
        ? svg
        : PaintedColour().Replace(svg, match => $"#{(uint)change(SKColor.Parse(match.Value)) & 0xFFFFFF:X6}");

    private Recolouring After(string key, Func<SKColor, SKColor> first) => new($"|{key}{Key}", colour => change(first(colour)));

    private static SKColor ByBrightness(SKColor[] stops, SKColor colour)
    {
        // The outline's ink is the darkest colour in use, so the ramp starts there and not at black.
        const float InkBrightness = 37;
        var brightness = 0.3f * colour.Red + 0.59f * colour.Green + 0.11f * colour.Blue;
        var place = Math.Clamp((brightness - InkBrightness) / (255 - InkBrightness), 0, 1) * (stops.Length - 1);
        var from = stops[(int)place];
        var to = stops[(int)MathF.Ceiling(place)];
        byte Mix(byte a, byte b) => (byte)MathF.Round(float.Lerp(a, b, place % 1));
        return new SKColor(Mix(from.Red, to.Red), Mix(from.Green, to.Green), Mix(from.Blue, to.Blue));
    }

    [GeneratedRegex("""(?<=(?:fill|stroke|color)=")#(?:[0-9A-Fa-f]{3}){1,2}(?=")""")]
    private static partial Regex PaintedColour();
}
