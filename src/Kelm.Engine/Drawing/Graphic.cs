namespace Kelm.Engine;

/// <summary>A component that draws. It lets the pointer through unless its node says otherwise.</summary>
public abstract class Graphic : Component
{
    public Color Color { get; set; } = Color.White;

    /// <summary>Whether the drawing reaches well beyond the node's rectangle, so that it must not be culled by it.</summary>
    protected internal virtual bool IsUnbounded => false;

    /// <param name="rect">The node's rectangle in its own space, y up.</param>
    protected internal abstract void Draw(Painter painter, Rect rect);
}
