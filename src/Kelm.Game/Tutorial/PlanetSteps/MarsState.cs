/*
 * Leads the player to Mars once its prices can be paid: a finger on the planets button first,
 * then, when the planets view opens, one on Mars itself. The click to open Mars ends the step.
 */
namespace Kelm.Game.Tutorial;

public sealed class MarsState : TutorialState
{
    private const string PlanetsButton = "planets";
    private const string MarsButton = "mars_button";

    public override TutorialStateName Name => TutorialStateName.Mars;

    /// <summary>
    /// Without a Mars entry in the resources the pattern fails, so no prices are read and the step
    /// is not valid.
    /// </summary>
    public override bool IsValid() =>
        Services.ResourceService.Planets.GetPlanet(KelmConst.MarsId) is { } mars
        && Services.PlayerService.IsEnoughCurrencies(mars.Prices);

    protected override void OnEnter()
    {
        if (Services.PlanetService.IsMarsOpened)
            CompleteSelf();
        else
            FingerDelayed(PlanetsButton, 10, new("lbl_tut_45", -670, -95, 1.34f), () => ScrollList(1));
    }

    protected override void OnEvent(TutorialEventData data)
    {
        if (data.IsOpening(ViewType.PlanetsView))
        {
            // Fingers are kept by anchor name, so the second would not replace the first.
            RemoveFinger(PlanetsButton);
            Finger(MarsButton, 10);
        }
        else if (data.Is(TutorialEventName.OpenPlanetClicked, KelmConst.MarsId))
        {
            RemoveFinger(MarsButton);
            CompleteSelf();
        }
    }
}
