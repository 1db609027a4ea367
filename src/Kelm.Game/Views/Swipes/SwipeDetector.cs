/*
 * Follows a touch and raises OnSwipe for the stretch between segmentStart and finger, during the
 * drag and when the touch ends or is cancelled. With DetectSwipeOnlyAfterRelease nothing is sent
 * during the drag, so segmentStart stays where the touch began.
 */
namespace Kelm.Game.Views;

/// <summary>Turns the pointer's drags into swipe events. One detector serves every screen.</summary>
public sealed class SwipeDetector : Component
{
    private Vector2 segmentStart;
    private Vector2 finger;

    public static GameEvent<SwipeData> OnSwipe { get; } = new();

    public float MinDistanceForSwipe { get; init; } = 20;
    public bool DetectSwipeOnlyAfterRelease { get; init; }

    /// <summary>
    /// Only horizontal travel counts, and it has to exceed the minimum: with 20, a move of exactly
    /// 20 is too short.
    /// </summary>
    private bool IsLongEnough => MathF.Abs(finger.X - segmentStart.X) > MinDistanceForSwipe;

    protected override void OnUpdate()
    {
        if (Input.Touch is not { } touch)
            return;
        finger = touch.Position;
        if (touch.Phase == TouchPhase.Began)
            segmentStart = finger;
        if (touch.Phase is TouchPhase.Ended or TouchPhase.Canceled)
        {
            if (!IsLongEnough)
                Send(isEnd: false);
            Send(isEnd: true);
        }
        else if (!DetectSwipeOnlyAfterRelease && IsLongEnough)
        {
            Send(isEnd: false);
            // The next segment starts where this one ended, so no travel is reported twice during
            // a drag.
            segmentStart = finger;
        }
    }

    private void Send(bool isEnd)
    {
        // A tie between the axes counts as horizontal.
        var move = finger - segmentStart;
        var direction = MathF.Abs(move.Y) > MathF.Abs(move.X)
            ? move.Y > 0 ? SwipeDirection.Up : SwipeDirection.Down
            : move.X > 0 ? SwipeDirection.Right : SwipeDirection.Left;
        OnSwipe.Raise(new SwipeData(finger, segmentStart, direction, isEnd));
    }
}
