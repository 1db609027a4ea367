/*
 * Teaches the player to open the Moon. A dialog leads to a finger on the planets button; the
 * planets view opening takes that finger away and brings a second dialog, then a finger on the
 * Moon. The step ends on the click that opens the Moon, or when a check each second finds it
 * opened.
 */
namespace Kelm.Game.Tutorial;

public sealed class MoonState : TutorialState
{
    private const string PlanetsButton = "planets";
    private const string MoonButton = "moon";

    public override TutorialStateName Name => TutorialStateName.Moon;

    protected override bool IsLearned => Services.PlanetService.IsMoonOpened || IsMoonOpening;

    /// <summary>
    /// A missing planet gives a null state, which matches neither value, so the answer is then
    /// false.
    /// </summary>
    private static bool IsMoonOpening =>
        Services.PlanetService.GetPlanet(KelmConst.MoonId)?.State is PlanetState.Opening or PlanetState.ReadyToOpen;

    public override bool IsValid() =>
        Services.ResourceService.Planets.GetPlanet(KelmConst.MoonId) is { } moon
        && Services.PlayerService.IsEnoughCurrencies(moon.Prices);

    protected override void OnEnter()
    {
        ShowTutorialDialog(PointAtPlanets, "lbl_tut_35");
        // Ends the step also when the Moon gets opened without its click event reaching OnEvent.
        Every(1, () =>
        {
            if (Services.PlanetService.IsOpened(KelmConst.MoonId))
                CompleteSelf();
        });
    }

    protected override void OnEvent(TutorialEventData data)
    {
        if (data.IsOpening(ViewType.PlanetsView))
        {
            RemoveFinger(PlanetsButton);
            // The finger is the dialog's callback, so it is not placed directly by the view's
            // opening.
            ForceTutorialDialog(() => Finger(MoonButton, 10), "lbl_tut_37");
        }
        else if (data.Is(TutorialEventName.ViewHided, ViewType.PlanetsView))
        {
            // Shut before the Moon was chosen: the planets are pointed at again once the hand rests.
            PointBackWhile(static () => !Views.Exists(ViewType.PlanetsView), static () => Views.IsMainScreenClear ? PlanetsButton : null,
                static () => ScrollList(1));
        }
        else if (data.Is(TutorialEventName.OpenPlanetClicked, KelmConst.MoonId))
        {
            RemoveFinger(MoonButton);
            CompleteSelf();
        }
    }

    private static void PointAtPlanets()
    {
        ScrollList(1);
        Finger(PlanetsButton, 10, new("lbl_tut_36", -717, -72, 1.34f));
    }
}
