/*
 * Spins the node at a steady rate, whatever the frame rate.
 */
namespace Kelm.Game.Views;

public sealed class RotateZ : GameBehaviour
{
    /// <summary>Degrees per second, anticlockwise.</summary>
    public float RotationSpeed { get; init; } = 100;

    /// <summary>
    /// The remainder keeps the angle within one turn: 359 plus 2 becomes 1.
    /// </summary>
    protected override void OnUpdate() => Node.Rotation = (Node.Rotation + RotationSpeed * Time.Delta) % 360;
}
