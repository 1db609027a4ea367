namespace Kelm.Game.Economy;

/// <summary>The finished ship, with the way to its launch on the planets screen.</summary>
public sealed class CompletedModulesView : GameBehaviour
{
    public required Button FlyButton { get; init; }

    protected override void OnEnable() => FlyButton.OnClick(() =>
    {
        ViewService.Remove(ViewType.BuyModuleView, KelmUISettings.ViewCloseDelay);
        ViewService.ShowDelayed(ViewType.PlanetsView, KelmUISettings.ViewShowDelay);
    });
}
