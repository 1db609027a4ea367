namespace Kelm.Game.Views;

/// <summary>Plays one tween on its node every time it is enabled, so that a template can move without code.</summary>
public abstract class PropertyAnimate<T, TData, TAnimator> : GameBehaviour
    where T : struct
    where TData : AnimationData<T>, new()
    where TAnimator : ValueAnimator<T>, new()
{
    public required T StartValue { get; init; }
    public required T EndValue { get; init; }
    public required float Duration { get; init; }
    public EaseType EaseType { get; init; }
    public KelmAnimationMode Mode { get; init; }

    /// <summary>Seconds for which the start value is shown first.</summary>
    public float Delay { get; init; }

    public void Animate()
    {
        var animator = Node.GetOrAdd<TAnimator>();
        animator.Stop();
        animator.StartAnimation(new TData
        {
            StartValue = StartValue,
            EndValue = EndValue,
            Duration = Duration,
            EaseType = EaseType,
            AnimationMode = Mode,
            Target = Node,
        }.Applying<TData, T>(Apply));
    }

    protected abstract void Apply(T value);

    protected override void OnEnable()
    {
        if (Delay == 0)
            Animate();
        else
            StartRoutine(AnimateLater());
    }

    private IEnumerable<Wait> AnimateLater()
    {
        // A tween frozen by the last disabling would otherwise go on during the wait.
        Node.Get<TAnimator>()?.Stop();
        Apply(StartValue);
        yield return Wait.Seconds(Delay);
        Animate();
    }
}
