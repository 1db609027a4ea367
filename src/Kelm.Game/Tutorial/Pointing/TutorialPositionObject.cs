namespace Kelm.Game.Tutorial;

/// <summary>A named place that the tutorial's finger can point at.</summary>
public sealed class TutorialPositionObject(string tutorialPositionName) : GameBehaviour
{
    public string TutorialPositionName { get; } = tutorialPositionName;

    protected override void OnEnable() =>
        GameEvents.OnTutorialEvent(new TutorialEventData(TutorialEventName.TutorialPositionObjectActivated, TutorialPositionName));
}
