/*
 * Makes the optional planets button open the planets view when pressed.
 */
namespace Kelm.Game.MainScreen;

public sealed class HeaderPatchView : GameBehaviour
{
    public Button? PlanetsButton { get; init; }

    protected override void OnStart() => PlanetsButton?.SetListener(() => ViewService.Show(ViewType.PlanetsView));
}
