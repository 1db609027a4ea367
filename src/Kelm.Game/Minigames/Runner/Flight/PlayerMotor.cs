/*
 * Each update runs one of three modes: a plain climb while ButtonEnabled is true, Run during play,
 * and FlyHome once GoOnBase has been called. Run turns taps and bounces into velocities through
 * Cross, lets LoseSpeed and BrakePastCenter adjust them, and moves the body last. A death and a
 * finished flight home both go through End, which tells the manager once.
 */
namespace Kelm.Game.Minigames;

/// <summary>The runner's rocket: each tap sends it across the track and restores its fading speed.</summary>
public sealed class PlayerMotor : GameBehaviour
{
    public const string Tag = "Player";
    public const string CashOutButtonName = "BaseButton";
    public const float Speed = 20;
    public const float CrossingSpeed = 50;
    public const float LaneX = 10;

    private const float AccValue = 125;
    private const float Gravity = 10;
    private const float OnBaseAcceleration = 200;
    private const float OnBaseSeconds = 1.5f;
    private const float LongestTrail = 5;

    private static readonly string[] AnimationFlags = ["goRight", "goLeft", "BounceRight", "BounceLeft"];

    private float deccelerationTimer = 1;
    private float onBaseSpeed = Speed;
    private float onBaseTimer;
    private bool isEndCalled;
    private Node? explosion;

    // 1 while crossing to the right, -1 to the left, 0 at rest.
    private int crossing;

    public required KinematicBody Controller { get; init; }
    public required Animator Animator { get; init; }
    public required LaneRunnerGameManager Manager { get; init; }
    public required Node Cam { get; init; }
    public required Node PlayButtonUI { get; init; }
    public required Template ExplosionPrefab { get; init; }
    public required Trail PlayerTrail { get; init; }

    /// <summary>True until the run begins.</summary>
    public bool ButtonEnabled { get; private set; } = true;

    public float VerticalVelocity { get; private set; } = Speed;
    public float HorizontalVelocity { get; private set; }
    /// <summary>
    /// A request that the next full pass of Run answers by reversing the crossing, then clears.
    /// </summary>
    public bool NeedBounce { get; set; }

    /// <summary>The rocket is ahead of the camera.</summary>
    public bool NeedCamAcc { get; private set; }

    /// <summary>The cash-out flight is under way.</summary>
    public bool IsOnBase { get; private set; }

    /// <summary>
    /// Passing false starts the run, since OnUpdate then calls Run instead of the plain climb.
    /// </summary>
    public void EnableDisableButton(bool isEnabled) => ButtonEnabled = isEnabled;

    /// <summary>
    /// Stops sideways movement, because FlyHome moves the rocket only upward, and makes OnUpdate
    /// skip Run from then on.
    /// </summary>
    public void GoOnBase()
    {
        ClearAnimationFlags();
        (crossing, HorizontalVelocity, IsOnBase) = (0, 0, true);
    }

    public void GoRight() => Cross(1, "BounceRight");

    public void GoLeft() => Cross(-1, "BounceLeft");

    public void OnDeath(bool isPlayFx)
    {
        if (isPlayFx && explosion is not null)
        {
            explosion.Position = Node.Position;
            explosion.SetActive(true);
        }

        // A crash pays like cashing out.
        End(success: true);
    }

    protected override void OnStart()
    {
        // Built ahead and kept inactive, so a crash only has to place it and switch it on. It is a
        // sibling of the rocket, so it stays active when End switches the rocket's node off.
        explosion = ExplosionPrefab.Build().Inactive();
        Node.Parent?.Add(explosion);
    }

    protected override void OnUpdate()
    {
        if (IsOnBase)
        {
            FlyHome();
            return;
        }

        Manager.AudioManager.ReloadScore = false;
        if (ButtonEnabled)
            Controller.Move(new Vector2(0, Speed * Time.Delta));
        else
            Run(Time.Delta);
    }

    /// <summary>
    /// Recognises the button by its node's name, so the footer must build it with
    /// CashOutButtonName.
    /// </summary>
    private static bool IsPressOnCashOut() =>
        HitTest.Handler<IPointerHandler>(Input.NodeUnderPointer)?.Name == CashOutButtonName;

    private void FlyHome()
    {
        // Speed grows from 20 by 200 a second, reaching about 320 when the 1.5 seconds are over.
        onBaseSpeed += OnBaseAcceleration * Time.Delta;
        Controller.Move(new Vector2(0, onBaseSpeed * Time.Delta));
        onBaseTimer += Time.Delta;
        if (onBaseTimer >= OnBaseSeconds)
            End(success: true);
    }

    private void Run(float dt)
    {
        var x = Node.Position.X;
        PlayButtonUI.SetActive(false);
        NeedCamAcc = Node.Position.Y > Cam.Position.Y;
        // Cleared before input is read, so a flag raised further down stays set until the next
        // frame.
        ClearAnimationFlags();

        var wasTapped = Input.Touch is { Phase: TouchPhase.Began };
        // A tap on cash-out must not steer as well, so the frame ends here without moving; the
        // button's own listener starts the flight home.
        if (wasTapped && IsPressOnCashOut())
            return;
        // The side of the track decides the direction: at x = -10 the rocket goes right, at x = 10
        // left. At exactly 0 there is no side to leave, so the tap does nothing.
        if (wasTapped && x != 0)
        {
            Cross(-MathF.Sign(x), x < 0 ? "goRight" : "goLeft");
            deccelerationTimer = 1;
        }

        // Reverses the current crossing. A rocket at rest has no direction to reverse, so its
        // request is dropped below.
        if (NeedBounce && HorizontalVelocity < 0)
            GoRight();
        else if (NeedBounce && HorizontalVelocity > 0)
            GoLeft();
        NeedBounce = false;

        LoseSpeed(dt);
        BrakePastCenter(x, dt);
        // Beyond the lane the rocket is drawn back gradually: at x = 11 a frame of 0.02 seconds
        // moves it to 10.98.
        if (MathF.Abs(x) > LaneX)
            Node.Position = Node.Position with { X = Maths.Lerp(x, MathF.CopySign(LaneX, x), dt) };
        Controller.Move(new Vector2(HorizontalVelocity, VerticalVelocity) * dt);
    }

    /// <summary>
    /// Bounces come through here too, so they also restore the full climbing speed.
    /// </summary>
    private void Cross(int direction, string animationFlag)
    {
        (crossing, HorizontalVelocity, VerticalVelocity) = (direction, direction * CrossingSpeed, Speed);
        Animator.SetBool(animationFlag, true);
    }

    private void LoseSpeed(float dt)
    {
        deccelerationTimer -= dt;
        // Speed fades only while the rocket isn't crossing: by 5 a second above zero, 0.5 at zero
        // and 0.05 below it. A full 20 is therefore gone after about 4 seconds at rest.
        if (HorizontalVelocity == 0 && (VerticalVelocity > 5 || deccelerationTimer < 0))
            VerticalVelocity -= VerticalVelocity switch { > 0 => 0.5f, 0 => 0.05f, _ => 0.005f } * Gravity * dt;
        PlayerTrail.Seconds = LongestTrail * Maths.Clamp01(VerticalVelocity / Speed);

        // A line a frame would push everything else out of a player's log.
        if (Runtime.Current.TryGet<PlatformServices>() is { Settings.Developer: true })
            Log.Info($"{VerticalVelocity}");
    }

    private void BrakePastCenter(float x, float dt)
    {
        // The first half of a crossing keeps its full 50. From the centre on it brakes by 125 a
        // second, which takes 0.4 seconds and 10 units, so the rocket stops close to LaneX.
        if (crossing == 0 || x * crossing < 0)
            return;
        // Once the velocity no longer points along the crossing, both are zeroed; otherwise
        // braking would push the rocket back.
        if (HorizontalVelocity * crossing <= 0)
            (HorizontalVelocity, crossing) = (0, 0);
        else
            HorizontalVelocity -= crossing * AccValue * dt;
    }

    private void ClearAnimationFlags()
    {
        foreach (var flag in AnimationFlags)
            Animator.SetBool(flag, false);
    }

    private void End(bool success)
    {
        // A crash can follow the end of a flight or repeat, and each further call would schedule
        // another game end.
        if (isEndCalled)
            return;

        isEndCalled = true;
        Node.SetActive(false);
        Manager.EndTheGame(success);
    }
}
