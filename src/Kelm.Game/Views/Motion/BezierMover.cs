/*
 * Moves one target at a time along the curve of its flight. Setup puts the target on the first
 * point and restarts the timer; each update then places it for the current time and only
 * afterwards advances the timer. The end point is therefore reached before OnComplete is called.
 */
namespace Kelm.Game.Views;

/// <summary>Flies an object along a curve and reports its arrival.</summary>
public sealed class BezierMover : GameBehaviour
{
    private BezierData? flight;
    private float timer;
    private bool isStarted;

    /// <summary>
    /// A flight without a positive length counts as finished, so it lands in its first update.
    /// </summary>
    public float NormalizedTimer => flight is { Interval: > 0 } ? Maths.Clamp01(timer / flight.Interval) : 1;

    public void Setup(IPositionObject target, Vector3[] points, float interval, BezierType type, Action<Node>? onComplete) =>
        Setup(new BezierData(target, points, interval, type, onComplete));

    public void Setup(BezierData data)
    {
        flight = data;
        timer = 0;
        data.Target.SetPosition(data.Points[0]);
        isStarted = true;
    }

    protected override void OnUpdate()
    {
        if (!isStarted || flight is null)
            return;
        var time = NormalizedTimer;
        flight.Target.SetPosition(PointAt(flight.Type, flight.Points, time));
        timer += Time.Delta;
        if (time < 1)
            return;
        // Cleared before the callback, so that the callback can start another flight through
        // Setup.
        isStarted = false;
        flight.OnComplete?.Invoke(flight.Target.SceneObject);
    }

    private static Vector3 PointAt(BezierType type, Vector3[] p, float t)
    {
        // Linear reads two points, Quadratic three and Qubic four. At t = 0.5 the quadratic
        // weights are 0.25, 0.5 and 0.25.
        var u = 1 - t;
        return type switch
        {
            BezierType.Linear => u * p[0] + t * p[1],
            BezierType.Quadratic => u * u * p[0] + 2 * t * u * p[1] + t * t * p[2],
            BezierType.Qubic => u * u * u * p[0] + 3 * u * u * t * p[1] + 3 * u * t * t * p[2] + t * t * t * p[3],
            _ => Vector3.Zero,
        };
    }
}
