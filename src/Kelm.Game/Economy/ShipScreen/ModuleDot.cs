namespace Kelm.Game.Economy;

/// <summary>A page dot of the shipyard.</summary>
public sealed class ModuleDot : Component
{
    public required int ModuleId { get; init; }
    public required Button Button { get; init; }
    public required Image Image { get; init; }
    public bool IsSelected { get; private set; }

    public void Select() => IsSelected = true;
    public void Unselect() => IsSelected = false;

    protected override void OnStart() => Button.SetListener(() =>
    {
        if (!IsSelected)
            Node.GetInParent<BuyModuleView>()?.ShowModule(ModuleId);
    });
}
