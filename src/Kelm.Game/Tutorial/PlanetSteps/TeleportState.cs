/*
 * Points at the teleport, with a tooltip, while it is not yet researched; the step then completes
 * by time alone, waiting for no event.
 */
namespace Kelm.Game.Tutorial;

public sealed class TeleportState : TutorialState
{
    private const float PointingTime = 4;

    public override TutorialStateName Name => TutorialStateName.Teleport;

    public override bool IsValid() => IsDone(TutorialStateName.RunnerLesson) && !GenerationSrv.IsResearched(KelmConst.TeleportId);

    protected override void OnEnter() => FingerDelayed("teleport", PointingTime, new("lbl_tut_46", -620, 314, 1.34f, 400), () =>
    {
        ScrollList(0);
        CompleteAfter(PointingTime);
    });
}
