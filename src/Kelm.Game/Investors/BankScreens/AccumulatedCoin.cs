namespace Kelm.Game.Investors;

/// <summary>A coin on its way from the bank to the wallet. Points are in the parent's space.</summary>
public sealed class AccumulatedCoin : GameBehaviour
{
    public required Vector2 Start { get; init; }
    public required Vector2 Control1Min { get; init; }
    public required Vector2 Control1Max { get; init; }
    public required Vector2 Control2Min { get; init; }
    public required Vector2 Control2Max { get; init; }
    public required Vector2 End { get; init; }
    public float Interval { get; init; } = 0.7f;

    public void StartMoving(Action<AccumulatedCoin> onComplete) => Node.FlyAlong(
        [Start, PointIn(Control1Min, Control1Max), PointIn(Control2Min, Control2Max), End], Interval, _ => onComplete(this));

    private static Vector2 PointIn(Vector2 min, Vector2 max) => new(Rng.Range(min.X, max.X), Rng.Range(min.Y, max.Y));
}
