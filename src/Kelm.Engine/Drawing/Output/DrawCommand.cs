using SkiaSharp;

namespace Kelm.Engine;

internal enum DrawKind
{
    Picture,
    Rect,
    Circle,
    Line,
    Text,
    Gradient,
    Flood,
}

/// <summary>One call to the canvas. Two equal commands under equal clips draw the same pixels.</summary>
/// <param name="Area">What is covered, before the matrix. A line runs from its top left to its bottom right.</param>
/// <param name="Source">The raster, text or shader.</param>
internal readonly record struct DrawCommand(DrawKind Kind, Matrix3x2 Matrix, SKRect Area, SKColor Color, object? Source = null)
{
    /// <summary>The part of a picture that is drawn.</summary>
    public SKRectI Part { get; init; }

    /// <summary>The column and the line of a picture that are repeated where its area is larger than its part.</summary>
    public SKPointI Middle { get; init; }

    public float Stroke { get; init; }

    /// <summary>False where the edges fall on whole pixels and nothing is blended between them.</summary>
    public bool IsSmooth { get; init; }

    /// <param name="lift">How many pixels further down to draw it.</param>
    public void Run(SKCanvas canvas, SKPaint paint, int lift = 0)
    {
        var filter = IsSmooth ? SKFilterMode.Linear : SKFilterMode.Nearest;
        canvas.SetMatrix(Matrix.Lowered(lift).ToSkia());
        (paint.Color, paint.IsStroke, paint.StrokeWidth) = (Color, Stroke > 0, Stroke);
        paint.IsAntialias = IsSmooth && Kind != DrawKind.Picture;
        switch (Kind)
        {
            case DrawKind.Picture when Area.Size == Part.Size:
                canvas.DrawImage(((Raster)Source!).Image, Part, Area, new SKSamplingOptions(filter), paint);
                break;
            case DrawKind.Picture:
                canvas.DrawImageNinePatch(
                    ((Raster)Source!).Image, SKRectI.Create(Middle, new SKSizeI(1, 1)), Area, filter, paint);
                break;
            case DrawKind.Rect:
                canvas.DrawRect(Area, paint);
                break;
            case DrawKind.Circle:
                canvas.DrawOval(Area, paint);
                break;
            case DrawKind.Line:
                canvas.DrawLine(Area.Left, Area.Top, Area.Right, Area.Bottom, paint);
                break;
            case DrawKind.Text:
                canvas.DrawText((SKTextBlob)Source!, 0, 0, paint);
                break;
            case DrawKind.Gradient or DrawKind.Flood:
                paint.Shader = (SKShader)Source!;
                if (Kind == DrawKind.Flood)
                    canvas.DrawPaint(paint);
                else
                    canvas.DrawRect(Area, paint);
                paint.Shader = null;
                break;
        }
    }
}
