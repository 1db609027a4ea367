/*
 * Fills its rectangle with the dim colour, or spares the header strip within the canvas. It then
 * draws three pieces: all below the header, and at header height what lies left and right of the
 * canvas.
 */
namespace Kelm.Game.Theme;

/// <summary>Darkens the window behind a screen.</summary>
public sealed class Dimmer : Graphic
{
    public bool SparesHeader { get; init; }

    protected override void Draw(Painter painter, Rect rect)
    {
        if (!SparesHeader)
        {
            painter.DrawShape(Shape.Solid, rect, Palette.Dim);
            return;
        }

        var canvas = Screen.CanvasRect;
        var edge = canvas.Max.Y - Windows.HeaderHeight;
        painter.DrawShape(Shape.Solid, rect with { Max = rect.Max with { Y = edge } }, Palette.Dim);
        painter.DrawShape(Shape.Solid, new Rect(rect.Min with { Y = edge }, rect.Max with { X = canvas.Min.X }), Palette.Dim);
        painter.DrawShape(Shape.Solid, new Rect(canvas.Max with { Y = edge }, rect.Max), Palette.Dim);
    }
}
