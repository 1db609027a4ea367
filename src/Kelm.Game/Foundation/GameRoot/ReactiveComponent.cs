namespace Kelm.Game.Foundation;

/// <summary>Base of the older components that collect their subscriptions until they are destroyed.</summary>
public abstract class ReactiveComponent : Component
{
    public ConnectionCollector Collerctor { get; } = [];

    protected override void OnDestroy() => Collerctor.DisconnectAll();
}
