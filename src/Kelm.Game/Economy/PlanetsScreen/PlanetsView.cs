/*
 * Binds the planet rows to this view and keeps the launch button in step with the ship. The button
 * can be pressed only while the module service reports all modules opened, which is read once in
 * Setup and again on each module state change. Pressing it starts the win game, removes the view
 * after a delay and plays a sound.
 */
namespace Kelm.Game.Economy;

/// <summary>The route through the six planets, and the button that starts the finished ship.</summary>
public sealed class PlanetsView : TypedViewWithCloseButton, IPlanetViewContext
{
    public required IReadOnlyList<PlanetView> PlanetViews { get; init; }
    public required Button StartShipButton { get; init; }
    public required Color SelectedColorGradient { get; init; }
    public required Color NotSelectedColorGradient { get; init; }
    public Sprite? StartOpeningSprite { get; init; }
    public Sprite? EndOpenedSprite { get; init; }
    public ScrollView? ParentScroll { get; init; }

    public override ViewType Type => ViewType.PlanetsView;
    public override bool IsModal => true;
    public override int ViewDepth => 10;

    public override void Setup(ViewData? data)
    {
        base.Setup(data);
        foreach (var row in PlanetViews)
            row.Setup(this);
        Log.Info($"Planet count => {PlanetViews.Count}");
        CloseButton.SetListener(Close);
        StartShipButton.SetListener(StartShip);
        ParentScroll?.VerticalNormalizedPosition = 1;
        UpdateShip();
    }

    public void UpdateShip() => StartShipButton.Interactable = Services.Modules.IsAllModulesOpened;

    protected override void OnEnable() => Listen(GameEvents.ShipModuleStateChanged, (_, _, _) => UpdateShip());

    private void StartShip()
    {
        // Goes first, so that a second press cannot start the launch again while the view waits to
        // be removed.
        StartShipButton.Deactivate();
        GameMode.StartWinGame();
        ViewService.Remove(Type, KelmUISettings.ViewCloseDelay);
        Sounds.PlayOneShot(SoundName.SlotWin);
    }
}
