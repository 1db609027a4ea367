namespace Kelm.Game.Views;

/// <summary>Turns the node, in degrees. It shares the float runner with an <see cref="AlphaAnimate"/> on the same node.</summary>
public sealed class RotateAnimate : PropertyAnimate<float, FloatAnimationData, FloatAnimator>
{
    protected override void Apply(float value) => Node.Rotation = value;
}
