/*
 * Explains the mega boost in a dialog and points at its button, once BuyBus is done and the boost
 * is ready or already active. An activation or a fitting state change removes the finger and
 * completes the step.
 */
namespace Kelm.Game.Tutorial;

public sealed class MegaBoostState : TutorialState
{
    private const string BoostButton = "mega_boost";

    public override TutorialStateName Name => TutorialStateName.MegaBoost;

    protected override bool IsLearned => Tutorial.IsMegaBoostWasActivated;

    /// <summary>
    /// Without a boost service the state is null, which matches neither value, so the step is not
    /// valid.
    /// </summary>
    public override bool IsValid() =>
        IsDone(TutorialStateName.BuyBus)
        && Services.GetService<IX20BoostService>()?.State is BoostState.ReadyToActivate or BoostState.Active;

    protected override void OnEnter() => Services.Execute(
        () => ShowTutorialDialog(() => Finger(BoostButton, tooltip: new("lbl_tut_20", -196, -95, 1.34f)), "lbl_tut_19"), 1);

    protected override void OnEvent(TutorialEventData data)
    {
        // An activation counts whatever its payload, a state change only when the new state is one
        // of these two.
        if (data is not ((TutorialEventName.MegaBoostActivated, _)
            or (TutorialEventName.MegaboostStateChanged, BoostState.ReadyToActivate or BoostState.Active)))
        {
            return;
        }

        RemoveFinger(BoostButton);
        CompleteSelf();
    }
}
