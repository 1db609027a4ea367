namespace Kelm.Game.Views;

public sealed class Vector3Animator : ValueAnimator<Vector3>
{
    protected override Vector3 Evaluate(EaseFunc ease, Vector3 from, Vector3 to, float time) =>
        new(ease(from.X, to.X, time), ease(from.Y, to.Y, time), ease(from.Z, to.Z, time));
}
