namespace Kelm.Game.Views;

/// <summary>Blends colours from its node's left edge to its right.</summary>
public sealed class HorizontalGradientImage(params Color[] colors) : Graphic
{
    private readonly Gradient gradient = Gradient.LeftToRight(colors);

    protected override void Draw(Painter painter, Rect rect) => painter.DrawGradient(gradient, rect, Color.A);
}
