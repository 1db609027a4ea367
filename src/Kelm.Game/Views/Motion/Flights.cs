namespace Kelm.Game.Views;

/// <summary>Flies a node along a curve in its parent's space: coins, notes and sparkles on their way to a balance.</summary>
public static class Flights
{
    /// <summary>Three points make an arc and four a double bend; the node touches only the first and the last.</summary>
    public static void FlyAlong(this Node node, Vector2[] points, float seconds, Action<Node> onArrival)
    {
        var type = points.Length == 3 ? BezierType.Quadratic : BezierType.Qubic;
        var curve = Array.ConvertAll(points, point => new Vector3(point, 0));
        node.Fly(position => new BezierData(position, curve, seconds, type, onArrival));
    }

    public static void Fly(this Node node, Func<IPositionObject, BezierData> plan) =>
        node.GetOrAdd<BezierMover>().Setup(plan(node.GetOrAdd<AnchoredPositionObject>()));
}
