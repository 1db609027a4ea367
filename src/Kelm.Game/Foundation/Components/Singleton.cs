namespace Kelm.Game.Foundation;

/// <summary>Base of a component that exists once and is found on the stage, never created on demand.</summary>
public abstract class Singleton<T> : Component
    where T : Component
{
    private static readonly RunLocal<SceneReference<T>> Cached = new(() => new SceneReference<T>());

    public static T? InstanceOrNull => Cached.Value.Find();

    public static T Instance => InstanceOrNull ?? throw new InvalidOperationException($"There is no {typeof(T).Name}.");
}
