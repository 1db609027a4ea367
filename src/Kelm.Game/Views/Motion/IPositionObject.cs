namespace Kelm.Game.Views;

/// <summary>Something that a <see cref="BezierMover"/> can move.</summary>
public interface IPositionObject
{
    Vector3 Position { get; }
    Node SceneObject { get; }

    void SetPosition(Vector3 position);
}
