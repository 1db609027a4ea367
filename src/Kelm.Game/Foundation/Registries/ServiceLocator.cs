/*
 * Maps a type to an instance, made at once or on first request. Register stores a factory, a ready
 * instance or both; Resolve prefers the instance and otherwise runs the factory once and keeps its
 * result. Lookup is by the exact type registered, so a class registered under its interface is not
 * found by its own name.
 */
namespace Kelm.Game.Foundation;

/// <summary>The older registry by type. It holds the device clock and the leaderboard manager; the first entry stays.</summary>
public sealed class ServiceLocator
{
    private static readonly RunLocal<ServiceLocator> Current = new(() => new ServiceLocator());

    private readonly Dictionary<Type, Func<object>> objectFactories = [];
    private readonly Dictionary<Type, object> createdInstances = [];

    public static ServiceLocator Instance => Current.Value;

    /// <summary>Marks a registration that brings an instance only.</summary>
    public static Func<object> NoFactory { get; } = () => new object();

    public void Register<T>(Func<object> factory, object? initialValue = null)
    {
        if (factory is null)
            throw new ArgumentException("Factory is null.", nameof(factory));

        var type = typeof(T);
        // Worked out before the factory is added; afterwards each type with a factory would look
        // taken and its initialValue would be dropped.
        var isTaken = objectFactories.ContainsKey(type) || createdInstances.ContainsKey(type);
        // Compared by reference, so only the shared NoFactory delegate is skipped, not another
        // lambda with the same body.
        if (factory != NoFactory)
            objectFactories.TryAdd(type, factory);
        if (isTaken)
            Log.Info("Type is already registered in service locator. Type : " + type.Name);
        else if (initialValue is not null)
            createdInstances[type] = initialValue;
    }

    public T Resolve<T>()
    {
        var type = typeof(T);
        if (createdInstances.TryGetValue(type, out var instance))
            return (T)instance;
        if (!objectFactories.TryGetValue(type, out var factory))
            throw new ArgumentException($"Type is not registered: {type.Name}");
        return (T)(createdInstances[type] = factory());
    }
}
