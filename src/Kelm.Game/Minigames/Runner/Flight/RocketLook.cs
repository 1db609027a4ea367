namespace Kelm.Game.Minigames;

/// <summary>Shows how the rocket flies: its nose follows its course, and its flame dies down with its speed.</summary>
public sealed class RocketLook : Component
{
    private const float TurnRate = 18;

    public required PlayerMotor Motor { get; init; }
    public required Node Flame { get; init; }
    public required Particles Exhaust { get; init; }

    protected override void OnLateUpdate()
    {
        var course = -float.RadiansToDegrees(MathF.Atan2(Motor.HorizontalVelocity, PlayerMotor.Speed));
        Node.Rotation = Maths.Lerp(Node.Rotation, course, TurnRate * Time.Delta);

        var thrust = Motor.IsOnBase ? 2 : Maths.Clamp01(Motor.VerticalVelocity / PlayerMotor.Speed);
        Flame.Scale = new Vector2(1, (0.2f + 0.8f * thrust) * (1 + 0.12f * Maths.Wave(Time.Elapsed, 0.11f)));
        Exhaust.Rate = 40 * thrust;
    }
}
