/*
 * Builds tween descriptions and plays them on a node. Move, Zoom, Turn and Fade only describe a
 * change, and nothing moves until the result is given to Play. Pulse plays at once and starts its
 * second leg from the end callback of the first, so it lasts twice legSeconds.
 */
namespace Kelm.Game.Staff;

/// <summary>The few kinds of tween that the staff screens use, all with the same easing unless they say otherwise.</summary>
static class StaffTweens
{
    const EaseType Smooth = EaseType.EaseInOutQuad;

    /// <summary>
    /// The start is read when the tween is built, not when it is played, so build it just before
    /// playing or the node may jump back.
    /// </summary>
    public static Vector2AnimationData Move(Node node, Vector2 to, float seconds, Action? onEnd = null) =>
        new Vector2AnimationData { StartValue = node.Position, EndValue = to, Duration = seconds, EaseType = Smooth }
            .Applying((Vector2 position) => node.Position = position, onEnd);

    public static Vector2AnimationData Zoom(Node node, float from, float to, float seconds) =>
        AnimUtils.GetScaleAnimData(from, to, seconds, Smooth, node);

    /// <summary>
    /// The caller gives the starting angle; the node's present rotation is not looked at.
    /// </summary>
    public static FloatAnimationData Turn(
        Node node, float from, float to, float seconds,
        KelmAnimationMode mode = KelmAnimationMode.Single, EaseType ease = Smooth, Action? onEnd = null) =>
        new FloatAnimationData { StartValue = from, EndValue = to, Duration = seconds, EaseType = ease, AnimationMode = mode }
            .Applying((float degrees) => node.Rotation = degrees, onEnd);

    public static FloatAnimationData Fade(
        CanvasGroup group, float from, float to, float seconds, EaseType ease = Smooth, Action? onEnd = null) =>
        new FloatAnimationData { StartValue = from, EndValue = to, Duration = seconds, EaseType = ease }
            .Applying((float alpha) => group.Alpha = alpha, onEnd);

    /// <summary>Swells and shrinks back, once.</summary>
    public static void Pulse(Node node, float peak, float legSeconds, EaseType ease = Smooth) =>
        node.Play(AnimUtils.GetScaleAnimData(
            1, peak, legSeconds, ease, node, () => node.Play(AnimUtils.GetScaleAnimData(peak, 1, legSeconds, ease, node))));

    /// <summary>
    /// The animator is added on first use and shared by later calls. Vector and float tweens go to
    /// different animators, so a mixture needs two calls.
    /// </summary>
    public static void Play(this Node node, params Vector2AnimationData[] tweens) =>
        node.GetOrAdd<Vector2Animator>().StartAnimation(tweens);

    public static void Play(this Node node, params FloatAnimationData[] tweens) =>
        node.GetOrAdd<FloatAnimator>().StartAnimation(tweens);
}
