/*
 * Points the finger at the rickshaw's unlock button once the greeting is done and the tutorial is
 * not paused. A change in the unit count takes the finger away and completes the step 0.2 seconds
 * later.
 */
namespace Kelm.Game.Tutorial;

public sealed class HintBuyRickshawState : TutorialState
{
    private const string UnlockButton = "rickshaw_unlock";

    public override TutorialStateName Name => TutorialStateName.HintBuyRickshaw;

    /// <summary>
    /// A player who already has a rickshaw needs no hint to buy one.
    /// </summary>
    protected override bool IsLearned => Services.TransportService.HasUnits(KelmConst.RickshawId);

    public override bool IsValid() => IsDone(TutorialStateName.HelloText) && !Tutorial.IsPaused;

    protected override void OnEnter()
    {
        AnnounceEntry();
        FingerDelayed(UnlockButton, tooltip: new("lbl_tut_1", -710, -47, 1.18f, 575));
    }

    protected override void OnEvent(TutorialEventData data)
    {
        if (!data.Is(TutorialEventName.UnitCountChanged))
            return;
        RemoveFinger(UnlockButton);
        CompleteAfter(0.2f);
    }
}
