namespace Kelm.Game.Economy;

/// <summary>Makes the button on its node open the planets screen.</summary>
public sealed class ChangeThePlanetButton : GameBehaviour
{
    protected override void OnEnable() => Node.Get<Button>()?.OnClick(() => ViewService.Show(ViewType.PlanetsView));
}
