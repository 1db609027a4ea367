namespace Kelm.Game.Views;

/// <summary>Lets a <see cref="BezierMover"/> move this node in the plane of its parent.</summary>
public sealed class AnchoredPositionObject : GameBehaviour, IPositionObject
{
    public Vector3 Position => new(Node.Position, 0);
    public Node SceneObject => Node;

    public void SetPosition(Vector3 position) => Node.Position = new(position.X, position.Y);
}
