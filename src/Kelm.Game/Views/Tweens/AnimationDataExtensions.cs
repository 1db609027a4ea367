namespace Kelm.Game.Views;

public static class AnimationDataExtensions
{
    /// <summary>Sets all three callbacks to apply the value; <paramref name="onEnd"/> runs after the end value.</summary>
    public static TData Applying<TData, T>(this TData data, Action<T> apply, Action? onEnd = null)
        where TData : AnimationData<T>
        where T : struct
    {
        data.OnStart = (value, _) => apply(value);
        data.OnUpdate = (value, _, _) => apply(value);
        data.OnEnd = (value, _) =>
        {
            apply(value);
            onEnd?.Invoke();
        };
        return data;
    }

    public static Vector2AnimationData AsAnimationMode(this Vector2AnimationData data, KelmAnimationMode mode)
    {
        data.AnimationMode = mode;
        return data;
    }
}
