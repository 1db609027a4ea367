namespace Kelm.Engine;

/// <summary>
/// Scales, turns and moves <see cref="World"/>, which is measured in units of its own, so that the camera's node, somewhere
/// inside it, is seen upright in the middle of the screen.
/// </summary>
public sealed class WorldCamera : Component
{
    public required Node World { get; init; }

    /// <summary>Canvas units to a unit of the world.</summary>
    public required float Zoom { get; init; }

    protected override void OnEnable() => OnLateUpdate();

    protected override void OnLateUpdate()
    {
        float roll = 0;
        for (var node = Node; node is not null && node != World; node = node.Parent)
            roll += node.Rotation;

        var eye = Node.PositionIn(World) ?? default;
        (World.Scale, World.Rotation) = (new Vector2(Zoom), -roll);
        World.Position = -Vector2.Transform(eye * Zoom, Matrix3x2.CreateRotation(float.DegreesToRadians(-roll)));
    }
}
