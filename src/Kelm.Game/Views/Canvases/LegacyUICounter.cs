namespace Kelm.Game.Views;

/// <summary>Makes an old-style screen count as open, under its node's name, while it is enabled.</summary>
public sealed class LegacyUICounter : GameBehaviour
{
    private IViewService? views;

    protected override void OnEnable()
    {
        views = GameServices.InstanceOrNull?.ViewService;
        views?.PushLegacy(Node);
    }

    protected override void OnDisable() => views?.PopLegacy(Node);
}
