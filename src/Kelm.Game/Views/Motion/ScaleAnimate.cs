/*
 * Scales the node by the tween's X and Y; Z is dropped.
 */
namespace Kelm.Game.Views;

public sealed class ScaleAnimate : PropertyAnimate<Vector3, Vector3AnimationData, Vector3Animator>
{
    protected override void Apply(Vector3 value) => Node.Scale = new Vector2(value.X, value.Y);
}
