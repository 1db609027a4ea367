using R3;

namespace Kelm.Game.Foundation;

/// <summary>The listener list of one event. It is replaced, never changed, so a delivery keeps the list it began with.</summary>
public abstract class GameEventBase<THandler>
    where THandler : Delegate
{
    private readonly RunLocal<THandler[]> listeners = new(() => []);

    protected THandler[] Listeners => listeners.Value;

    public IDisposable Subscribe(THandler handler)
    {
        listeners.Value = [.. Listeners, handler];
        return Disposable.Create(handler, Unsubscribe);
    }

    /// <summary>Takes out the latest subscription of the same receiver and method, if there is one.</summary>
    public void Unsubscribe(THandler handler)
    {
        var current = Listeners;
        var index = Array.LastIndexOf(current, handler);
        if (index >= 0)
            listeners.Value = [.. current.AsSpan(0, index), .. current.AsSpan(index + 1)];
    }
}
