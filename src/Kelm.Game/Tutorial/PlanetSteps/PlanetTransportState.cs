namespace Kelm.Game.Tutorial;

/// <summary>Shows that the planet left behind has become a generator of its own.</summary>
public sealed class PlanetTransportState : TutorialState
{
    private const float PointingTime = 4;

    public override TutorialStateName Name => TutorialStateName.PlanetTransport;

    public override bool IsValid() => IsDone(TutorialStateName.Moon) && Services.PlanetService.IsOpened(KelmConst.MoonId);

    protected override void OnEnter() => Services.Execute(() => ShowTutorialDialog(PointAtEarth, "lbl_tut_38"), 5);

    private void PointAtEarth()
    {
        ScrollList(1);
        Finger("earth", PointingTime);
        CompleteAfter(PointingTime);
    }
}
