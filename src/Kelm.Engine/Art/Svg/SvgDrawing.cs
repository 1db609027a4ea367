/*
 * Draws a parsed SVG tree onto a canvas. The static Draw first checks each attribute and indexes
 * the ids, then the recursive Draw walks the elements, carrying the inherited style down and
 * setting transform, clip and opacity on the canvas around each one. Shapes end in DrawShape,
 * which fills and then strokes; Clip and PaintOf look up what a reference points to through byId.
 * An instance serves a single drawing.
 */
using System.Xml.Linq;
using SkiaSharp;

namespace Kelm.Engine;

/// <summary>
/// Draws the plain part of SVG that the art keeps to: paths, rectangles, circles, ellipses, groups,
/// reuse, clipping and gradients.
/// Anything else is refused, so that no picture is quietly drawn wrong.
/// </summary>
internal sealed class SvgDrawing(SKCanvas canvas)
{
    /// <summary>
    /// Names are compared without their namespace and wherever they occur in the tree. An attribute
    /// added here also needs code that reads it, or it would be accepted and ignored.
    /// </summary>
    private static readonly HashSet<string> Attributes =
    [
        "viewBox", "id", "href", "transform", "clip-path", "opacity", "d", "x", "y", "width", "height",
        "cx", "cy", "r", "rx", "ry",
        "fill", "fill-opacity", "fill-rule", "stroke", "stroke-opacity", "stroke-width", "stroke-linecap", "stroke-linejoin",
        "stroke-dasharray", "x1", "y1", "x2", "y2", "offset", "stop-color", "stop-opacity",
    ];

    private readonly Dictionary<string, XElement> byId = [];

    public static void Draw(XElement root, SKCanvas canvas)
    {
        var drawing = new SvgDrawing(canvas);
        // The whole tree is scanned before anything is drawn, so that a reference may point to an
        // element further down. If an id occurs twice, the first one counts.
        foreach (var attribute in root.DescendantsAndSelf().Attributes())
        {
            if (attribute.Name.LocalName == "id")
                drawing.byId.TryAdd(attribute.Value, attribute.Parent!);
            else if (!attribute.IsNamespaceDeclaration && !Attributes.Contains(attribute.Name.LocalName))
                throw new FormatException($"The attribute \"{attribute.Name}\" is not supported.");
        }

        drawing.Draw(root, new SvgStyle());
    }

    private void Draw(XElement element, SvgStyle style)
    {
        var kind = element.Name.LocalName;
        // Definitions paint nothing where they stand; they are reached only through a reference.
        if (kind is "defs" or "clipPath" or "linearGradient" or "radialGradient")
            return;

        style = style.Inside(element);
        // Remembering the depth lets one RestoreToCount undo both this save and the layer that
        // opacity may add.
        var saved = canvas.Save();
        // The order matters: the shift of a "use" happens inside its transform, and the clip is
        // then placed in the coordinates that result from both.
        canvas.Concat(element.Transform());
        if (kind == "use")
            canvas.Translate(element.Number("x"), element.Number("y"));
        if (element.Text("clip-path") is { } clip)
            Clip(Find(clip));
        if (element.Text("opacity") is not null)
        {
            // The content is drawn to a layer that is faded as a whole, so overlapping shapes do
            // not show through each other. Only the paint's alpha counts: an opacity of 0.5 gives
            // 128.
            using var fade = new SKPaint { Color = SvgValues.ReadColor("#FFFFFF", element.Number("opacity")) };
            canvas.SaveLayer(fade);
        }

        if (kind is "svg" or "g")
        {
            foreach (var child in element.Elements())
                Draw(child, style);
        }
        else if (kind == "use")
        {
            // The target takes its inherited style from the "use", not from the place where it is
            // defined.
            Draw(Find(element.Text("href")), style);
        }
        else
        {
            // Any other element lands here, and Outline refuses those that are not shapes.
            DrawShape(element, style);
        }

        canvas.RestoreToCount(saved);
    }

    private void DrawShape(XElement shape, SvgStyle style)
    {
        using var path = shape.Outline();
        path.FillType = style.FillRule;
        if (style.Fill != "none")
        {
            using var fill = PaintOf(style.Fill, style.FillOpacity, path);
            canvas.DrawPath(path, fill);
        }

        if (style.Stroke == "none" || style.StrokeWidth <= 0)
            return;

        using var stroke = PaintOf(style.Stroke, style.StrokeOpacity, path);
        // Skia wants an even number of dash lengths, so the list is doubled: 1 2 3 becomes 1 2 3 1
        // 2 3, as SVG repeats it. An even list looks the same when doubled.
        using var dashes = style.Dashes.Length == 0 ? null : SKPathEffect.CreateDash([.. style.Dashes, .. style.Dashes], 0);
        (stroke.IsStroke, stroke.StrokeWidth, stroke.PathEffect) = (true, style.StrokeWidth, dashes);
        (stroke.StrokeCap, stroke.StrokeJoin) = (style.Cap, style.Join);
        canvas.DrawPath(path, stroke);
    }

    private void Clip(XElement clip)
    {
        using var builder = new SKPathBuilder();
        // The shapes are gathered into one path because successive calls to ClipPath would keep
        // only their overlap. They must be direct children, as Outline refuses a group.
        foreach (var shape in clip.Elements())
        {
            using var outline = shape.Outline();
            builder.FillType = new SvgStyle().Inside(shape).FillRule;
            builder.AddPath(outline, shape.Transform());
        }

        using var path = builder.Detach();
        canvas.ClipPath(path, antialias: true);
    }

    private SKPaint PaintOf(string source, float opacity, SKPath path)
    {
        using var gradient = source.StartsWith("url(", StringComparison.Ordinal)
            ? Gradient(Find(source), path.TightBounds)
            : null;
        // With a gradient the shader supplies the colours, and the white adds nothing but its
        // alpha, which carries the opacity.
        var color = SvgValues.ReadColor(gradient is null ? source : "#FFFFFF", opacity);
        return new SKPaint { IsAntialias = true, Shader = gradient, Color = color };
    }

    private static SKShader Gradient(XElement gradient, SKRect box)
    {
        var stops = gradient.Elements().ToArray();
        var colors = Array.ConvertAll(
            stops, stop => SvgValues.ReadColor(stop.Text("stop-color") ?? "#000000", stop.Number("stop-opacity", 1)));
        var offsets = Array.ConvertAll(stops, stop => stop.Number("offset"));
        // Gradient coordinates are fractions of the shape's box. For a box 20 wide starting at 10,
        // an x of 0.5 lands on 20.
        var toBox = SKMatrix.CreateScaleTranslation(box.Width, box.Height, box.Left, box.Top);
        return gradient.Name.LocalName == "radialGradient"
            ? SKShader.CreateRadialGradient(
                new(gradient.Number("cx", 0.5f), gradient.Number("cy", 0.5f)), gradient.Number("r", 0.5f),
                colors, offsets, SKShaderTileMode.Clamp, toBox)
            : SKShader.CreateLinearGradient(
                new(gradient.Number("x1"), gradient.Number("y1")), new(gradient.Number("x2", 1), gradient.Number("y2")),
                colors, offsets, SKShaderTileMode.Clamp, toBox);
    }

    /// <summary>The element that "#id" or "url(#id)" points to.</summary>
    private XElement Find(string? reference) =>
        byId.GetValueOrDefault(reference?[(reference.IndexOf('#') + 1)..].TrimEnd(')') ?? "")
        ?? throw new FormatException($"Nothing has the id in \"{reference}\".");
}
