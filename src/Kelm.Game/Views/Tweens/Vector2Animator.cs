namespace Kelm.Game.Views;

public sealed class Vector2Animator : ValueAnimator<Vector2>
{
    protected override Vector2 Evaluate(EaseFunc ease, Vector2 from, Vector2 to, float time) =>
        new(ease(from.X, to.X, time), ease(from.Y, to.Y, time));
}
