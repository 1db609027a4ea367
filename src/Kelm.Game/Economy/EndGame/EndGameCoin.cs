namespace Kelm.Game.Economy;

/// <summary>One coin of the winner's reward, flying along a curve of its own.</summary>
public sealed class EndGameCoin : GameBehaviour
{
    public required BezierMover Mover { get; init; }
    public required IPositionObject PositionObject { get; init; }
    public Vector2 StartPosition { get; set; }
    public Vector2 Cp1 { get; set; }
    public Vector2 Cp2 { get; set; }
    public Vector2 EndPosition { get; set; }

    /// <summary>Seconds in flight.</summary>
    public float Interval { get; set; } = 2;

    /// <summary>How far each control point is pushed in a random direction.</summary>
    public float Offset { get; set; } = 300;

    public void Setup()
    {
        Vector3[] points = [new(StartPosition, 0), new(Scatter(Cp1), 0), new(Scatter(Cp2), 0), new(EndPosition, 0)];
        Mover.Setup(new BezierData(PositionObject, points, Interval, BezierType.Qubic, coin => coin.Destroy()));
    }

    public void Setup(IReadOnlyList<Vector2> positions, float interval, float offset)
    {
        if (positions.Count < 4)
        {
            Log.Error("EndGaimCoin: count of positions muste be >= 4");
            return;
        }

        (StartPosition, Cp1, Cp2, EndPosition) = (positions[0], positions[1], positions[2], positions[3]);
        Interval = interval;
        Offset = offset;
        Setup();
    }

    private Vector2 Scatter(Vector2 point) => point + Maths.Direction(Rng.Range(0f, 360f)) * Offset;
}
