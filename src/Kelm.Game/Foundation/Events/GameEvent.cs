/*
 * Delivers an announcement with zero to four arguments to the handlers that GameEventBase keeps.
 * Raise runs them on the caller's stack, so it returns after the last one has finished, and an
 * exception from a listener reaches the caller.
 */
namespace Kelm.Game.Foundation;

/// <summary>Calls its listeners at once, in subscription order. One that throws ends the delivery.</summary>
public sealed class GameEvent : GameEventBase<Action>
{
    public void Raise()
    {
        // Listeners is read once here: a handler added by a running listener waits for the next
        // Raise, and one removed meanwhile is still called.
        foreach (var listener in Listeners)
            listener();
    }
}

/// <inheritdoc cref="GameEvent"/>
public sealed class GameEvent<T1> : GameEventBase<Action<T1>>
{
    public void Raise(T1 first)
    {
        foreach (var listener in Listeners)
            listener(first);
    }
}

/// <inheritdoc cref="GameEvent"/>
public sealed class GameEvent<T1, T2> : GameEventBase<Action<T1, T2>>
{
    public void Raise(T1 first, T2 second)
    {
        foreach (var listener in Listeners)
            listener(first, second);
    }
}

/// <inheritdoc cref="GameEvent"/>
public sealed class GameEvent<T1, T2, T3> : GameEventBase<Action<T1, T2, T3>>
{
    public void Raise(T1 first, T2 second, T3 third)
    {
        foreach (var listener in Listeners)
            listener(first, second, third);
    }
}

/// <inheritdoc cref="GameEvent"/>
public sealed class GameEvent<T1, T2, T3, T4> : GameEventBase<Action<T1, T2, T3, T4>>
{
    public void Raise(T1 first, T2 second, T3 third, T4 fourth)
    {
        foreach (var listener in Listeners)
            listener(first, second, third, fourth);
    }
}
