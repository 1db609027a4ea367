namespace Kelm.Game.Views;

public sealed class Vector2Animator : ValueAnimator<Vector2>
{
    /// <summary>A replaced set plays on from the runner's clock as it stands, without calling its starts.</summary>
    public new IReadOnlyList<AnimationInfo<Vector2>> Datas
    {
        get => base.Datas;
        set => base.Datas = value;
    }

    protected override Vector2 Evaluate(EaseFunc ease, Vector2 from, Vector2 to, float time) =>
        new(ease(from.X, to.X, time), ease(from.Y, to.Y, time));
}
