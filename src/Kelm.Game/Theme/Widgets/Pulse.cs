namespace Kelm.Game.Theme;

/// <summary>Makes its node breathe, to draw the eye.</summary>
public sealed class Pulse : Component
{
    public float Amount { get; init; } = 0.07f;
    public float Period { get; init; } = 1.1f;

    protected override void OnUpdate() => Node.Scale = new Vector2(1 + Amount * Maths.Wave(Time.Elapsed, Period));

    protected override void OnDisable() => Node.Scale = Vector2.One;
}
