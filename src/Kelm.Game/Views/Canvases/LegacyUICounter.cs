namespace Kelm.Game.Views;

/// <summary>
/// Makes an old-style screen count as open, under its node's name, while it is enabled, and guards its presses as the view
/// service guards every view's.
/// </summary>
public sealed class LegacyUICounter : GameBehaviour
{
    private IViewService? views;

    protected override void OnEnable()
    {
        Node.GetOrAdd<PressGuard>();
        views = GameServices.InstanceOrNull?.ViewService;
        views?.PushLegacy(Node.Name);
    }

    protected override void OnDisable() => views?.PopLegacy(Node.Name);
}
