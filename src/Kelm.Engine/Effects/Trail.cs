/*
 * Samples the target's position in each late update, in this node's own space, and joins
 * neighbouring samples with segments that narrow with age.
 */
namespace Kelm.Engine;

/// <summary>A tapering ribbon through the places where a node has lately been. It stays put while that node moves.</summary>
public sealed class Trail : Graphic
{
    private readonly List<(Vector2 Position, double Time)> points = [];

    public required Node Target { get; init; }
    public float Width { get; set; } = 24;
    public float Seconds { get; set; } = 0.4f;

    protected internal override bool IsUnbounded => true;

    public void Clear() => points.Clear();

    protected internal override void Draw(Painter painter, Rect rect)
    {
        for (var i = 1; i < points.Count; i++)
        {
            // Falls from 1 to 0 over Seconds: with the defaults, a sample 0.1 s old leaves 0.75, a
            // width of 18.
            var left = 1 - (float)(Time.Elapsed - points[i].Time) / Seconds;
            if (left > 0)
                painter.DrawLine(points[i - 1].Position, points[i].Position, Width * left, Color);
        }
    }

    protected override void OnDisable() => Clear();

    protected override void OnLateUpdate()
    {
        // Samples are added in time order, so the first one young enough ends the trimming.
        while (points.Count > 0 && Time.Elapsed - points[0].Time > Seconds)
            points.RemoveAt(0);
        if (Target.IsActive)
            points.Add((Node.WorldToLocal(Target.WorldPosition), Time.Elapsed));
    }
}
