namespace Kelm.Game.Views;

/// <summary>Something to do when a tween's value or normalized time meets a condition.</summary>
public sealed class AnimationEvent<T>
{
    public Func<T, float, Node?, bool>? IsValid { get; init; }
    public Action<T, float, Node?>? OnEvent { get; init; }
    public AnimationEventMode Mode { get; init; }
}

public enum AnimationEventMode
{
    /// <summary>Fires at most once each time the tween is started.</summary>
    Single,

    /// <summary>Fires in every frame in which the condition holds.</summary>
    Multiple,
}
