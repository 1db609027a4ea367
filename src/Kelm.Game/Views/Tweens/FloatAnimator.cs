/*
 * Animates a single number, which goes straight through the ease function.
 */
namespace Kelm.Game.Views;

public sealed class FloatAnimator : ValueAnimator<float>
{
    protected override float Evaluate(EaseFunc ease, float from, float to, float time) => ease(from, to, time);
}
