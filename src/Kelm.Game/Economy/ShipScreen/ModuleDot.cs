namespace Kelm.Game.Economy;

/// <summary>A page dot of the shipyard.</summary>
public sealed class ModuleDot : GameBehaviour
{
    public required int ModuleId { get; init; }
    public required Button Button { get; init; }
    public required Image Image { get; init; }

    /// <summary>Leads from the header's alert to the module that it means.</summary>
    public required Node Alert { get; init; }
    public bool IsSelected { get; private set; }

    public void Select() => IsSelected = true;
    public void Unselect() => IsSelected = false;

    protected override void OnStart() => Button.SetListener(() =>
    {
        if (!IsSelected)
            Node.GetInParent<BuyModuleView>()?.ShowModule(ModuleId);
    });

    protected override void OnUpdate() => Alert.SetActive(Services.Modules.IsAllowBuyModule(ModuleId, out _));
}
