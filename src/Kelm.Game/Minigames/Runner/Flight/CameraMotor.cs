/*
 * Until the run begins the camera is pinned at its starting offset from the rocket; after that it
 * climbs by Speed and eases toward the rocket's height while NeedCamAcc is set.
 */
namespace Kelm.Game.Minigames;

/// <summary>Climbs at its own pace and catches up with the rocket, but never waits for it.</summary>
public sealed class CameraMotor : Component
{
    private Vector2 startOffset;

    public required PlayerMotor Motor { get; init; }
    public float Speed { get; init; } = 10;

    protected override void OnStart() => startOffset = Node.Position - Motor.Node.Position;

    protected override void OnUpdate()
    {
        var (position, player) = (Node.Position, Motor.Node.Position);
        if (Motor.ButtonEnabled)
        {
            Node.Position = player + startOffset;
            return;
        }

        if (Motor.NeedCamAcc)
            position.Y = Maths.Lerp(position.Y, player.Y, Time.Delta);
        Node.Position = position + new Vector2(0, Speed * Time.Delta);
        // Levels out the tilt that jolts leave, snapping to zero because easing alone only
        // approaches it.
        Node.Rotation = MathF.Abs(Node.Rotation) < 0.02f ? 0 : Maths.Lerp(Node.Rotation, 0, 10 * Time.Delta);
    }
}
