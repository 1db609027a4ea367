/*
 * Blends colours channel by channel, alpha included, with the same ease and time.
 */
namespace Kelm.Game.Views;

public sealed class ColorAnimator : ValueAnimator<Color>
{
    protected override Color Evaluate(EaseFunc ease, Color from, Color to, float time) =>
        new(ease(from.R, to.R, time), ease(from.G, to.G, time), ease(from.B, to.B, time), ease(from.A, to.A, time));
}
