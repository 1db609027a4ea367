/*
 * Moves one ship through a cycle of phases: it waits at home, tilts, explores, returns and tilts
 * back. OnUpdate advances the timer and runs the step for the current phase; Tilting has no step,
 * and the end of its tween sets the next phase. Targets come from the shared manager, which is
 * told when one is reached. Node carries position and heading, while ShipTransform carries only
 * the tilt.
 */
namespace Kelm.Game.MainScreen;

/// <summary>A small ship that rests at home, chases lit targets for a while and flies back.</summary>
public sealed class Follower2D : GameBehaviour
{
    private const float Epsilon = 50;
    private const float RotationSpeed = 10;
    private const float MaxMoveSpeed = 380;
    private const float Acceleration = 150;
    private const float WaitDuration = 10;
    private const float TakeOffTilt = 52;
    private const float TiltSeconds = 0.5f;

    /// <summary>
    /// Starts as AtHome, the enum's first value, so a new ship waits out WaitDuration before its
    /// first flight.
    /// </summary>
    private Phase phase;
    private GeneratorShipTarget? target;
    private Vector2 lastDirection;
    private float currentSpeed;
    private float timer;
    private bool isReturningFromRest;

    private enum Phase
    {
        AtHome,
        Tilting,
        Exploring,
        Returning,
    }

    public required GeneratorShipTargetManager Manager { get; init; }
    public required Node ShipTransform { get; init; }
    public required Node StartPoint { get; init; }
    public Vector2 ExploreDurationRange { get; init; } = new(5, 5);
    public float ExploreDuration { get; private set; }
    public bool IsAtHome => phase == Phase.AtHome;

    public void RequestTarget() => target = Manager.GetTargetForFollower(Node);

    public void ResetTarget() => target = null;

    protected override void OnStart()
    {
        ExploreDuration = Rng.Range(ExploreDurationRange.X, ExploreDurationRange.Y);
        RequestTarget();
    }

    protected override void OnUpdate()
    {
        timer += Time.Delta;
        if (phase == Phase.Exploring)
            Explore();
        else if (phase == Phase.Returning)
            Return();
        else if (phase == Phase.AtHome && timer >= WaitDuration)
            Tilt(TakeOffTilt, Phase.Exploring);
    }

    /// <summary>
    /// A target closer than Epsilon is reported as reached and dropped. With no target the ship
    /// brakes along its last direction and asks for a new one in each frame, which it steers to
    /// from the next frame on.
    /// </summary>
    private void Explore()
    {
        if (target is not null && TurnTowards(target.Node) < Epsilon)
        {
            Manager.OnTargetReached(target);
            ResetTarget();
        }

        Move(target is null ? 0 : MaxMoveSpeed);
        if (target is null)
            RequestTarget();
        // Records whether the ship had stopped. Return then speeds such a ship up to full speed,
        // while one still moving keeps the speed it has; without this a stopped ship would never
        // get home.
        if (timer > ExploreDuration)
            (phase, isReturningFromRest) = (Phase.Returning, currentSpeed == 0);
    }

    private void Return()
    {
        var distance = TurnTowards(StartPoint);
        Move(isReturningFromRest ? MaxMoveSpeed : currentSpeed);
        if (distance >= Epsilon)
            return;

        (Node.Position, Node.Rotation) = (StartPoint.Position, 0);
        // Position and heading have just been set to home's exactly, which takes up the last
        // stretch of less than 50; only the hull's tilt is left to undo.
        Tilt(0, Phase.AtHome);
    }

    /// <summary>
    /// The timer restarts when the tilt ends, so its half second counts towards neither the wait
    /// nor the exploring time.
    /// </summary>
    private void Tilt(float degrees, Phase next)
    {
        phase = Phase.Tilting;
        ShipTransform.TweenRotation(ShipTransform.Rotation, degrees, TiltSeconds, onEnd: () => (phase, timer) = (next, 0));
    }

    private float TurnTowards(Node point)
    {
        var delta = point.Position - Node.Position;
        // Normalising a zero vector would give NaN and spoil the position, so a ship exactly on
        // the point gets no direction.
        lastDirection = delta == Vector2.Zero ? delta : Vector2.Normalize(delta);
        // The ship points up at rotation 0, hence the 90 taken off: a point straight above gives
        // 0, one to the right gives -90.
        var goal = float.RadiansToDegrees(MathF.Atan2(delta.Y, delta.X)) - 90;
        // Turns the shorter way round: from 170 to a goal of -170 the wrapped difference is 20,
        // not -340. A frame of 0.02 seconds covers a fifth of it, and the clamp prevents
        // overshooting in long frames.
        Node.Rotation += (Maths.Repeat(goal - Node.Rotation + 180, 360) - 180) * Maths.Clamp01(RotationSpeed * Time.Delta);
        return delta.Length();
    }

    private void Move(float wantedSpeed)
    {
        // At 150 a second it takes about 2.5 seconds to get from rest to 380.
        currentSpeed = Maths.MoveTowards(currentSpeed, wantedSpeed, Acceleration * Time.Delta);
        Node.Position += lastDirection * currentSpeed * Time.Delta;
    }
}
