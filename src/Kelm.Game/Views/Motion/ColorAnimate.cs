/*
 * Tints the node's own Graphic with each value of the tween.
 */
namespace Kelm.Game.Views;

public sealed class ColorAnimate : PropertyAnimate<Color, ColorAnimationData, ColorAnimator>
{
    protected override void Apply(Color value) => Node.Require<Graphic>().Color = value;
}
