namespace Kelm.Game.Views;

/// <summary>One flight: its control points from start to end, and its length in seconds.</summary>
public sealed record BezierData(
    IPositionObject Target, Vector3[] Points, float Interval, BezierType Type, Action<Node>? OnComplete = null);

public enum BezierType
{
    Linear,
    Quadratic,
    Qubic,
}
