namespace Kelm.Game.Minigames;

/// <summary>Stood in for the second tab while it still needed the Moon.</summary>
public sealed class RaceUnavailableView : GameBehaviour
{
    public required Button ChangePlanetButton { get; init; }

    protected override void OnEnable() => ChangePlanetButton.OnClick(() => ViewService.Show(ViewType.PlanetsView));
}
