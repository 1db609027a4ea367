namespace Kelm.Game.Views;

public sealed class Vector3Animator : ValueAnimator<Vector3>
{
    /// <summary>A replaced set plays on from the runner's clock as it stands, without calling its starts.</summary>
    public new IReadOnlyList<AnimationInfo<Vector3>> Datas
    {
        get => base.Datas;
        set => base.Datas = value;
    }

    protected override Vector3 Evaluate(EaseFunc ease, Vector3 from, Vector3 to, float time) =>
        new(ease(from.X, to.X, time), ease(from.Y, to.Y, time), ease(from.Z, to.Z, time));
}
