/*
 * Teaches the player to start the rickshaw by hand, once HintBuyRickshaw is done. OnEnter points
 * the finger at the vehicle, and OnEvent takes it away at the click and completes the step 0.3
 * seconds later.
 */
namespace Kelm.Game.Tutorial;

public sealed class ClickGenerateRickshawState : TutorialState
{
    private const string Vehicle = "generate_rickshaw";

    public override TutorialStateName Name => TutorialStateName.ClickGenerateRickshaw;

    /// <summary>
    /// A rickshaw that runs by itself leaves no click to teach.
    /// </summary>
    protected override bool IsLearned => GenerationSrv.GetGetenerator(KelmConst.RickshawId).IsAutomatic;

    public override bool IsValid() => IsDone(TutorialStateName.HintBuyRickshaw);

    protected override void OnEnter()
    {
        AnnounceEntry();
        FingerDelayed(Vehicle, tooltip: new("lbl_tut_2", -257, -97, 1.18f));
    }

    protected override void OnEvent(TutorialEventData data)
    {
        // The event must carry the rickshaw's id too: clicks on other generators change nothing.
        if (!data.Is(TutorialEventName.GenerationButtonClicked, KelmConst.RickshawId))
            return;
        RemoveFinger(Vehicle);
        CompleteAfter(0.3f);
    }
}
