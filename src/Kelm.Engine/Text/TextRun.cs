using SkiaSharp;

namespace Kelm.Engine;

/// <summary>Glyphs of one size and colour on one line.</summary>
/// <param name="Area">Where their ink lies, y down.</param>
/// <param name="Color">Null for the label's own.</param>
internal sealed record TextRun(SKTextBlob Blob, SKRect Area, Color? Color)
{
    /// <summary>With the top left of its area, grown by the outline, at the origin.</summary>
    public void Paint(SKCanvas canvas, Color ink, float outline)
    {
        using var paint = new SKPaint { Color = ink.ToSkia(), IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
        (paint.IsStroke, paint.StrokeWidth) = (outline > 0, outline * 2);
        canvas.DrawText(Blob, outline - Area.Left, outline - Area.Top, paint);
    }
}
