namespace Kelm.Game.Theme;

/// <summary>A thin mark at the edge of a list that shows that there is more, and where the view is.</summary>
public sealed class ScrollThumb : Graphic
{
    private const float Thickness = 8;

    private static readonly Shape Mark = new(Palette.Ink.WithAlpha(0.3f), Shape.Round);

    public required ScrollView View { get; init; }

    protected override void Draw(Painter painter, Rect rect)
    {
        var hidden = View.MaxOffset;
        if (hidden < 1)
            return;

        var length = MathF.Max(80, rect.Height * rect.Height / (rect.Height + hidden));
        var bottom = float.Lerp(rect.Min.Y, rect.Max.Y - length, View.VerticalNormalizedPosition);
        painter.DrawShape(
            Mark, new Rect(new Vector2(rect.Max.X - Thickness, bottom), new Vector2(rect.Max.X, bottom + length)), Color);
    }
}
