namespace Kelm.Game.Tutorial;

/// <summary>A named place that the tutorial's finger can point at.</summary>
public sealed class TutorialPositionObject(string tutorialPositionName) : GameBehaviour
{
    public string TutorialPositionName { get; } = tutorialPositionName;

    /// <summary>
    /// The anchor of that name on an active node. Of several, as on the staff window's pages while one slides in beside the
    /// other, the one that shows most of itself on the screen, and of those the first.
    /// </summary>
    public static TutorialPositionObject? Find(string name)
    {
        var anchors = Stage.FindAll<TutorialPositionObject>().FindAll(anchor => anchor.TutorialPositionName == name);
        if (anchors.Count < 2)
            return anchors.FirstOrDefault();
        Layout.Flush();
        return anchors.MaxBy(anchor => anchor.ShownPart());
    }

    protected override void OnEnable() =>
        GameEvents.OnTutorialEvent(new(TutorialEventName.TutorialPositionObjectActivated, TutorialPositionName));

    // How much of the rectangle the canvas and the masks above it let through, from 0 to 1.
    private float ShownPart()
    {
        var whole = Node.WorldRect;
        if (whole.Width <= 0 || whole.Height <= 0)
            return 0;
        var seen = whole.Intersect(Screen.CanvasRect);
        for (var above = Node.Parent; above is not null; above = above.Parent)
        {
            if (above.Get<Mask>() is not null)
                seen = seen.Intersect(above.WorldRect);
        }

        return seen.Width <= 0 || seen.Height <= 0 ? 0 : seen.Width * seen.Height / (whole.Width * whole.Height);
    }
}
