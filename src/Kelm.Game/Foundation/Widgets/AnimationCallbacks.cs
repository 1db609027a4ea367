/*
 * Makes the delegates that a tween calls to write its value to a node, graphic or canvas group.
 * Plain ones take a value and a node, and can run a follow-up action; timed ones take an extra
 * float and only write the value. Both write to the widget captured when they were made and ignore
 * the node passed in. ConstructScaleAnimationData shows how they fit together: plain for OnStart
 * and OnEnd, timed for OnUpdate.
 */
namespace Kelm.Game.Foundation;

/// <summary>Tween callbacks bound to one widget: plain ones for start and end, timed ones for the steps between.</summary>
public static class AnimationCallbacks
{
    public static Action<float, Node?> UpdateZRotation(this Node node, Action? action = null) =>
        Plain<float>(degrees => node.Rotation = degrees, action);

    /// <summary>
    /// Takes no follow-up action, since one would run at each step of the tween.
    /// </summary>
    public static Action<float, float, Node?> UpdateZRotationTimed(this Node node) => (degrees, _, _) => node.Rotation = degrees;

    /// <summary>
    /// The tween's value is a Vector3, but a node's scale has two axes, so Z is dropped.
    /// </summary>
    public static Action<Vector3, Node?> UpdateScaleFunctor(this Node node, Action? action = null) =>
        Plain<Vector3>(scale => node.Scale = new Vector2(scale.X, scale.Y), action);

    public static Action<Vector3, float, Node?> UpdateScaleTimedFunctor(this Node node) =>
        (scale, _, _) => node.Scale = new Vector2(scale.X, scale.Y);

    public static Action<Vector2, Node?> UpdatePositionFunctor(this Node node, Action? action = null) =>
        Plain<Vector2>(position => node.Position = position, action);

    public static Action<Vector2, float, Node?> UpdatePositionTimedFunctor(this Node node) =>
        (position, _, _) => node.Position = position;

    public static Action<Color, Node?> UpdateColorFunctor(this Graphic graphic, Action? action = null) =>
        Plain<Color>(color => graphic.Color = color, action);

    public static Action<Color, float, Node?> UpdateColorTimedFunctor(this Graphic graphic) =>
        (color, _, _) => graphic.Color = color;

    public static Action<float, Node?> UpdateAlphaFunctor(this CanvasGroup group, Action? action = null) =>
        Plain<float>(alpha => group.Alpha = alpha, action);

    public static Action<float, float, Node?> UpdateAlphaTimedFunctor(this CanvasGroup group) =>
        (alpha, _, _) => group.Alpha = alpha;

    /// <summary>
    /// The end action goes only to OnEnd, so it runs once the final scale has been written. The
    /// start callback is made without one, or the action would also run at the beginning.
    /// </summary>
    public static Vector3AnimationData ConstructScaleAnimationData(
        this Node node,
        Vector3 startValue,
        Vector3 endValue,
        float duration,
        KelmAnimationMode mode,
        EaseType easeType,
        Action? endAction = null) => new()
        {
            StartValue = startValue,
            EndValue = endValue,
            Duration = duration,
            AnimationMode = mode,
            EaseType = easeType,
            Target = node,
            OnStart = node.UpdateScaleFunctor(),
            OnUpdate = node.UpdateScaleTimedFunctor(),
            OnEnd = node.UpdateScaleFunctor(endAction),
        };

    /// <summary>
    /// Writes the value before the action runs, so the action sees the widget in its new state; a
    /// null action is skipped.
    /// </summary>
    private static Action<T, Node?> Plain<T>(Action<T> apply, Action? action) => (value, _) =>
    {
        apply(value);
        action?.Invoke();
    };
}
