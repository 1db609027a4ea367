namespace Kelm.Game.Staff;

/// <summary>A newly hired figure leaps out of the buy button, hangs for a moment and lands in the room.</summary>
internal static class FigureEntry
{
    private const float LeapSeconds = 0.3f;
    private const float LeapLength = 300;

    public static IEnumerable<Wait> Play(JobFigure figure, Action onLanded)
    {
        var node = figure.Node;
        figure.Parts.Body.TweenAlpha(0, 1, 0.1f);
        var peak = node.Position + Maths.Direction(Rng.Range(0f, 180f)) * LeapLength;
        yield return Leap(node, peak, scale: 2, Rng.Range(-40, 40));
        yield return Wait.Seconds(0.2f);

        // One that leans clockwise rights itself the long way, in a somersault.
        node.Rotation = Maths.Repeat(node.Rotation, 360);
        yield return Leap(node, figure.EntryPosition, scale: 1, degrees: 0);
        onLanded();
    }

    private static Wait Leap(Node node, Vector2 to, float scale, float degrees)
    {
        var running = 3;
        node.TweenPosition(node.Position, to, LeapSeconds, onEnd: () => running--);
        node.TweenScale(node.Scale.X, scale, LeapSeconds, onEnd: () => running--);
        node.TweenRotation(node.Rotation, degrees, LeapSeconds, onEnd: () => running--);
        return Wait.Until(() => running == 0);
    }
}
