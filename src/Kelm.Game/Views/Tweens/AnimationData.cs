namespace Kelm.Game.Views;

/// <summary>One tween. The runner only computes values: the callbacks apply them.</summary>
public abstract class AnimationData<T> where T : struct
{
    public T StartValue { get; set; }
    public T EndValue { get; set; }

    /// <summary>Seconds of one run, or of one leg of a ping-pong.</summary>
    public float Duration { get; set; }

    /// <summary>Only handed on to the callbacks.</summary>
    public Node? Target { get; set; }

    public EaseType EaseType { get; set; }
    public KelmAnimationMode AnimationMode { get; set; }
    public Action<T, Node?>? OnStart { get; set; }

    /// <summary>Gets the eased value and the normalized time.</summary>
    public Action<T, float, Node?>? OnUpdate { get; set; }

    public Action<T, Node?>? OnEnd { get; set; }
    public List<AnimationEvent<T>>? Events { get; set; }
}

public sealed class FloatAnimationData : AnimationData<float>;

public sealed class ColorAnimationData : AnimationData<Color>;

public sealed class Vector2AnimationData : AnimationData<Vector2>;

public sealed class Vector3AnimationData : AnimationData<Vector3>;
