namespace Kelm.Game.MainScreen;

/// <summary>A ruler of ticks over its node, every tenth one long. It hides behind the older welcome-back popup.</summary>
public sealed class ProgressGradations : Graphic
{
    private Node? welcomeBackScreen;

    public required Color GradationColor { get; init; }
    public int Count { get; init; } = 100;
    public float Thickness { get; init; } = 2;

    protected override void OnStart() => welcomeBackScreen = Stage.Find<WelcomeBackView>()?.Content;

    protected override void Draw(Painter painter, Rect rect)
    {
        if (welcomeBackScreen is { IsActive: true })
            return;
        for (var i = 0; i <= Count; i++)
        {
            var start = rect.Min + new Vector2(0, rect.Height / Count * i - Thickness / 2);
            var size = new Vector2(i % 10 == 0 ? rect.Width : rect.Width / 2, Thickness);
            painter.DrawShape(Shape.Solid, new Rect(start, start + size), GradationColor);
        }
    }
}
