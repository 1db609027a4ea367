/*
 * Builds the tween data for a property and starts it in one call. The type of the value decides
 * the runner, so tweens on one node can share it: rotation, alpha and TweenValue use the
 * FloatAnimator, scale the Vector3Animator, position the Vector2Animator and colour the
 * ColorAnimator. Bounce and Throb are built on TweenScale, and Bounce starts its way back from the
 * onEnd of the first leg.
 */
namespace Kelm.Game.Views;

/// <summary>Starts the everyday tweens on a node's own runner, which is added when it is missing.</summary>
public static class Tweening
{
    public const EaseType Smooth = EaseType.EaseInOutQuad;

    public static void TweenPosition(
        this Node node, Vector2 from, Vector2 to, float seconds, EaseType ease = Smooth, Action? onEnd = null) =>
        node.GetOrAdd<Vector2Animator>().StartAnimation(
            new Vector2AnimationData { StartValue = from, EndValue = to, Duration = seconds, EaseType = ease }
                .Applying((Vector2 position) => node.Position = position, onEnd));

    /// <summary>
    /// StopThrob looks for the same Vector3Animator, so a change of runner here has to be made
    /// there too.
    /// </summary>
    public static void TweenScale(
        this Node node, float from, float to, float seconds, EaseType ease = Smooth, Action? onEnd = null,
        KelmAnimationMode mode = KelmAnimationMode.Single) =>
        node.GetOrAdd<Vector3Animator>().StartAnimation(
            node.ConstructScaleAnimationData(new Vector3(from), new Vector3(to), seconds, mode, ease, onEnd));

    public static void TweenValue(
        this Node node, float from, float to, float seconds, Action<float> apply, EaseType ease = Smooth, Action? onEnd = null,
        KelmAnimationMode mode = KelmAnimationMode.Single) =>
        node.GetOrAdd<FloatAnimator>().StartAnimation(
            new FloatAnimationData { StartValue = from, EndValue = to, Duration = seconds, EaseType = ease, AnimationMode = mode }
                .Applying(apply, onEnd));

    /// <summary>
    /// The angle is blended as a plain number: 350 to 10 turns back through 340 degrees, and 0 to
    /// 720 makes two full turns.
    /// </summary>
    public static void TweenRotation(
        this Node node, float from, float to, float seconds, EaseType ease = Smooth, Action? onEnd = null,
        KelmAnimationMode mode = KelmAnimationMode.Single) =>
        node.TweenValue(from, to, seconds, degrees => node.Rotation = degrees, ease, onEnd, mode);

    public static void TweenAlpha(
        this CanvasGroup group, float from, float to, float seconds, EaseType ease = Smooth, Action? onEnd = null) =>
        group.Node.TweenValue(from, to, seconds, alpha => group.Alpha = alpha, ease, onEnd);

    public static void TweenColor(
        this Graphic graphic, Color from, Color to, float seconds, EaseType ease = Smooth, Action? onEnd = null) =>
        graphic.Node.GetOrAdd<ColorAnimator>().StartAnimation(
            new ColorAnimationData { StartValue = from, EndValue = to, Duration = seconds, EaseType = ease }
                .Applying((Color color) => graphic.Color = color, onEnd));

    /// <summary>Scales to <paramref name="peak"/> and back, once.</summary>
    public static void Bounce(this Node node, float peak, float legSeconds, EaseType ease = Smooth) =>
        node.TweenScale(1, peak, legSeconds, ease, () => node.TweenScale(peak, 1, legSeconds, ease));

    /// <summary>Swells to <paramref name="peak"/> and back until <see cref="StopThrob"/>.</summary>
    public static void Throb(this Node node, float peak, float legSeconds) =>
        node.TweenScale(1, peak, legSeconds, mode: KelmAnimationMode.PingPong);

    public static void StopThrob(this Node node)
    {
        // Get, unlike GetOrAdd, adds no runner to a node that has none. Stop addresses the whole
        // runner, so it also reaches a Bounce or a ScaleAnimate on the same node.
        node.Get<Vector3Animator>()?.Stop();
        // A throb can be halted at any size between 1 and its peak, so the scale is put back to
        // where the throb began.
        node.Scale = Vector2.One;
    }
}
