namespace Kelm.Game.Tutorial;

/// <summary>A named place that the tutorial's finger can point at.</summary>
public sealed class TutorialPositionObject(string tutorialPositionName) : GameBehaviour
{
    public string TutorialPositionName { get; } = tutorialPositionName;

    /// <summary>The first anchor of that name on an active node.</summary>
    public static TutorialPositionObject? Find(string name) =>
        Stage.FindAll<TutorialPositionObject>().Find(anchor => anchor.TutorialPositionName == name);

    protected override void OnEnable() =>
        GameEvents.OnTutorialEvent(new(TutorialEventName.TutorialPositionObjectActivated, TutorialPositionName));
}
