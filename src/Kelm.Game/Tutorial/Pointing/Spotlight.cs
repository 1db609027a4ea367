namespace Kelm.Game.Tutorial;

/// <summary>Shades everything but a soft-edged ellipse in its node's rectangle.</summary>
public sealed class Spotlight(Color shade) : Graphic
{
    private readonly Gradient gradient =
        Gradient.Outwards(new[] { 0, 0, 0, 0, 0, 0.08f, 0.4f, 0.82f, 1 }.Select(share => shade.WithAlpha(shade.A * share)));

    protected override bool IsUnbounded => true;

    protected override void Draw(Painter painter, Rect rect) => painter.DrawGradient(gradient, rect, flood: true);
}
