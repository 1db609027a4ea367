namespace Kelm.Game.Economy;

/// <summary>Shows its badges while some ship module can be bought.</summary>
public sealed class ModuleAlert : GameBehaviour
{
    public required IReadOnlyList<Node> Alerts { get; init; }

    protected override void OnStart() => UntilDestroyed(Every(1, Refresh));

    private void Refresh()
    {
        if (Services.Modules.IsAllowByAnyModule())
            Alerts.Activate();
        else
            Alerts.Deactivate();
    }
}
