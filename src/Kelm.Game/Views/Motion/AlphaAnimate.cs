/*
 * Fades the node through its CanvasGroup, added when it is missing.
 */
namespace Kelm.Game.Views;

public sealed class AlphaAnimate : PropertyAnimate<float, FloatAnimationData, FloatAnimator>
{
    protected override void Apply(float value) => Node.GetOrAdd<CanvasGroup>().Alpha = value;
}
