namespace Kelm.Engine;

public static class WorldSpace
{
    /// <summary>The node's position in an ancestor, ignoring turns and scales; null when it is not inside it.</summary>
    public static Vector2? PositionIn(this Node node, Node? space) =>
        node == space ? Vector2.Zero : node.Parent?.PositionIn(space) + node.Position;
}
