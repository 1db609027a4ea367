/*
 * Shows the player the runner game once the Moon step is done and the moon is opened. A dialog
 * leads to the mini games button, and opening the mini games moves the finger to the runner tab.
 */
namespace Kelm.Game.Tutorial;

public sealed class RunnerLessonState : TutorialState
{
    private const string GamesButton = "mini_games";
    private const string RunnerTab = "runner_tab";

    public override TutorialStateName Name => TutorialStateName.RunnerLesson;

    public override bool IsValid() => IsDone(TutorialStateName.Moon) && Services.PlanetService.IsMoonOpened;

    protected override void OnEnter() => ShowTutorialDialog(() => Finger(GamesButton, 10), "lbl_tut_44");

    protected override void OnEvent(TutorialEventData data)
    {
        if (data.Is(TutorialEventName.MiniGameOpened))
        {
            RemoveFinger(GamesButton);
            // The step ends even if the player ignores the tab: when the finger's 5 seconds run
            // out, it completes itself.
            Finger(RunnerTab, 5, onTimeout: CompleteSelf);
        }
        else if (data.Is(TutorialEventName.RunnerOpened))
        {
            RemoveFinger(RunnerTab);
            CompleteSelf();
        }
    }
}
