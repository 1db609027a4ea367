namespace Kelm.Game.Investors;

internal static class SwellAnimation
{
    /// <summary>Grows the node to its peak and lets it settle back, taking <paramref name="seconds"/> each way.</summary>
    public static void Swell(this Node node, Vector2 peak, float seconds, Action? onPeak = null)
    {
        var animator = node.GetOrAdd<Vector2Animator>();
        if (animator.IsStarted)
            return;
        Scale(Vector2.One, peak, () =>
        {
            Scale(peak, Vector2.One, null);
            onPeak?.Invoke();
        });

        void Scale(Vector2 from, Vector2 to, Action? onEnd) => animator.StartAnimation(
            new Vector2AnimationData { StartValue = from, EndValue = to, Duration = seconds, EaseType = EaseType.EaseInOutQuad }
                .Applying((Vector2 scale) => node.Scale = scale, onEnd));
    }
}
