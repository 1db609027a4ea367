namespace Kelm.Game.Staff;

/// <summary>A newly hired figure leaps out of the buy button, hangs for a moment and lands in the room.</summary>
static class FigureEntry
{
    const float LeapSeconds = 0.3f;
    const float LeapLength = 300;

    public static IEnumerable<Wait> Play(JobFigure figure, Action onLanded)
    {
        var node = figure.Node;
        var leap = Maths.Direction(Rng.Range(0f, 180f)) * LeapLength;
        var hasLeapt = false;
        node.Play(
            StaffTweens.Move(node, node.Position + leap, LeapSeconds, () => hasLeapt = true),
            StaffTweens.Zoom(node, 1, 2, LeapSeconds));
        node.Play(
            StaffTweens.Fade(node.GetOrAdd<CanvasGroup>(), 0, 1, 0.1f),
            StaffTweens.Turn(node, 0, Rng.Range(-40, 40), LeapSeconds));
        yield return Wait.Until(() => hasLeapt);
        yield return Wait.Seconds(0.2f);

        // The scale ends first, because landing may mirror the figure. One that leans clockwise somersaults.
        node.Play(StaffTweens.Zoom(node, 2, 1, LeapSeconds), StaffTweens.Move(node, figure.EntryPosition, LeapSeconds, onLanded));
        node.Play(StaffTweens.Turn(node, (node.Rotation + 360) % 360, 0, LeapSeconds));
    }
}
