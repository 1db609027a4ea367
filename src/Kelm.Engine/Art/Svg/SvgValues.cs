/*
 * Extension methods and helpers that turn attribute text into numbers, colours, matrices and
 * outlines for the SVG classes. Numbers all pass through the private Number, and malformed text
 * raises a FormatException, which SvgSource reports with the file's name.
 */
using System.Globalization;
using System.Xml.Linq;
using SkiaSharp;

namespace Kelm.Engine;

/// <summary>Reads the values of SVG attributes.</summary>
internal static class SvgValues
{
    public static string? Text(this XElement element, string name) => element.Attribute(name)?.Value;

    /// <summary>
    /// The fallback covers only an absent attribute; one that is present but malformed throws.
    /// </summary>
    public static float Number(this XElement element, string name, float fallback = 0) =>
        element.Text(name) is { } text ? Number(text) : fallback;

    public static float[] Numbers(string text) =>
        Array.ConvertAll(text.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries), Number);

    /// <summary>
    /// The opacity multiplies any alpha in the text: "#80000000" at 0.5 goes from 128 to 64.
    /// </summary>
    public static SKColor ReadColor(string text, float opacity) =>
        SKColor.TryParse(text, out var color)
            ? color.WithAlpha((byte)MathF.Round(color.Alpha * opacity))
            : throw new FormatException($"\"{text}\" is not a colour in hex.");

    public static SKMatrix Transform(this XElement element)
    {
        var matrix = SKMatrix.Identity;
        // "translate(3 4) rotate(90)" splits into translate, 3 4, rotate, 90 and an empty last
        // piece, which the loop's bound leaves out.
        var words = (element.Text("transform") ?? "").Split(['(', ')'], StringSplitOptions.TrimEntries);
        for (var i = 0; i + 1 < words.Length; i += 2)
        {
            // PreConcat makes the step written last act on the points first, as SVG asks. SVG
            // lists the six numbers of "matrix" by column and SKMatrix takes them by row, hence
            // the order a, c, e, b, d, f.
            matrix = matrix.PreConcat((words[i], Numbers(words[i + 1])) switch
            {
                ("translate", [var x]) => SKMatrix.CreateTranslation(x, 0),
                ("translate", [var x, var y]) => SKMatrix.CreateTranslation(x, y),
                ("scale", [var both]) => SKMatrix.CreateScale(both, both),
                ("scale", [var x, var y]) => SKMatrix.CreateScale(x, y),
                ("rotate", [var degrees]) => SKMatrix.CreateRotationDegrees(degrees),
                ("rotate", [var degrees, var x, var y]) => SKMatrix.CreateRotationDegrees(degrees, x, y),
                ("matrix", [var a, var b, var c, var d, var e, var f]) => new SKMatrix(a, c, e, b, d, f, 0, 0, 1),
                _ => throw new FormatException($"The transform \"{words[i]}\" is not supported."),
            });
        }

        return matrix;
    }

    /// <summary>The outline of a shape, before its own transform.</summary>
    public static SKPath Outline(this XElement shape)
    {
        using var builder = new SKPathBuilder();
        switch (shape.Name.LocalName)
        {
            case "path":
                return SKPath.ParseSvgPathData(shape.Text("d") ?? "") ?? throw new FormatException("A path is malformed.");
            case "rect":
                var box = SKRect.Create(shape.Number("x"), shape.Number("y"), shape.Number("width"), shape.Number("height"));
                // A radius that is absent takes the other's value, and both absent give square
                // corners. Each is then held to half its side, so an rx of 8 on a width of 10
                // becomes 5.
                float rx = shape.Number("rx", shape.Number("ry")), ry = shape.Number("ry", rx);
                builder.AddRoundRect(box, MathF.Min(rx, box.Width / 2), MathF.Min(ry, box.Height / 2));
                break;
            case "circle" or "ellipse":
                float r = shape.Number("r"), x = shape.Number("cx"), y = shape.Number("cy");
                // Grows a point at the centre by the radii: a centre of (5, 5) with r 3 spans 2 to
                // 8. The r is only the fallback for rx and ry, so one line serves both shapes.
                builder.AddOval(SKRect.Inflate(new SKRect(x, y, x, y), shape.Number("rx", r), shape.Number("ry", r)));
                break;
            default:
                throw new FormatException($"<{shape.Name.LocalName}> is not supported.");
        }

        return builder.Detach();
    }

    /// <summary>
    /// The invariant culture keeps "0.5" readable on systems that write decimals with a comma.
    /// </summary>
    private static float Number(string text) => float.Parse(text, CultureInfo.InvariantCulture);
}
