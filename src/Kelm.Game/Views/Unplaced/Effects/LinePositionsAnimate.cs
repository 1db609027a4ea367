/*
 * Gives each inner point a PingPong tween and starts them as one set on the node's
 * Vector2Animator, which runs them on a shared clock. The tweens write to the line by index, so
 * its points must keep their number and order.
 */
namespace Kelm.Game.Views;

/// <summary>Sways the inner points of a line, each in a random direction.</summary>
public sealed class LinePositionsAnimate : GameBehaviour
{
    public required Line Line { get; init; }
    public float Offset { get; init; } = 10;

    /// <summary>Seconds of one sway.</summary>
    public float Duration { get; init; } = 2;

    protected override void OnStart()
    {
        // Five points give the indices 1, 2 and 3, so both ends stay put.
        if (Line.Points.Count >= 3)
            Node.GetOrAdd<Vector2Animator>().StartAnimation([.. Enumerable.Range(1, Line.Points.Count - 2).Select(Sway)]);
    }

    private Vector2AnimationData Sway(int index)
    {
        // Points sway to both sides of their place, so an Offset of 10 makes a path 20 long.
        var reach = Maths.Direction(Rng.Range(0f, 360f)) * Offset;
        return new Vector2AnimationData
        {
            StartValue = Line.Points[index] + reach,
            EndValue = Line.Points[index] - reach,
            Duration = Duration,
            EaseType = EaseType.EaseInOutQuad,
            AnimationMode = KelmAnimationMode.PingPong,
            Target = Node,
        }.Applying((Vector2 point) => Line.Points[index] = point);
    }
}
