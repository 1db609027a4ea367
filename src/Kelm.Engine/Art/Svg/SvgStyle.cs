/*
 * Carries the inherited paint settings down the SVG tree: each element's style is made by calling
 * Inside on its parent's, and an attribute that is absent keeps the parent's value. The starting
 * values are a black fill and no stroke.
 */
using System.Xml.Linq;
using SkiaSharp;

namespace Kelm.Engine;

/// <summary>The attributes that an SVG element hands down to those inside it.</summary>
internal sealed record SvgStyle
{
    public string Fill { get; private init; } = "#000000";
    public float FillOpacity { get; private init; } = 1;
    public SKPathFillType FillRule { get; private init; }
    public string Stroke { get; private init; } = "none";
    public float StrokeOpacity { get; private init; } = 1;
    public float StrokeWidth { get; private init; } = 1;
    public SKStrokeCap Cap { get; private init; }
    public SKStrokeJoin Join { get; private init; }
    /// <summary>
    /// Empty means a solid line.
    /// </summary>
    public float[] Dashes { get; private init; } = [];

    /// <summary>
    /// Builds a fresh style instead of copying this one, so a new property must also be set here or
    /// children would fall back to its starting value. A dash array of "none" clears inherited
    /// dashes, while an absent one keeps them.
    /// </summary>
    public SvgStyle Inside(XElement element) => new()
    {
        Fill = element.Text("fill") ?? Fill,
        FillOpacity = element.Number("fill-opacity", FillOpacity),
        FillRule = element.Text("fill-rule") switch
        {
            null => FillRule,
            "evenodd" => SKPathFillType.EvenOdd,
            _ => SKPathFillType.Winding,
        },
        Stroke = element.Text("stroke") ?? Stroke,
        StrokeOpacity = element.Number("stroke-opacity", StrokeOpacity),
        StrokeWidth = element.Number("stroke-width", StrokeWidth),
        Cap = element.Text("stroke-linecap") is { } cap ? Enum.Parse<SKStrokeCap>(cap, ignoreCase: true) : Cap,
        Join = element.Text("stroke-linejoin") is { } join ? Enum.Parse<SKStrokeJoin>(join, ignoreCase: true) : Join,
        Dashes = element.Text("stroke-dasharray") switch
        {
            null => Dashes,
            "none" => [],
            var lengths => SvgValues.Numbers(lengths),
        },
    };
}
