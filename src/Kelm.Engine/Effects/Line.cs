/*
 * Joins neighbouring points with separate segments, tinted by the material; fewer than two points
 * draw nothing.
 */
namespace Kelm.Engine;

/// <summary>A line through points in its node's space.</summary>
public sealed class Line : Graphic
{
    public List<Vector2> Points { get; init; } = [];
    public float Width { get; set; } = 6;
    public Material Material { get; init; } = new();

    /// <summary>
    /// Points may lie outside the node's rectangle, so that rectangle cannot tell what is in view.
    /// </summary>
    protected internal override bool IsUnbounded => true;

    protected internal override void Draw(Painter painter, Rect rect)
    {
        var color = Color * Material.GetColor(Material.TintColor);
        for (var i = 1; i < Points.Count; i++)
            painter.DrawLine(Points[i - 1], Points[i], Width, color);
    }
}
