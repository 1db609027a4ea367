namespace Kelm.Game.Tutorial;

/// <summary>Dims the screen around one control. It catches no input.</summary>
public sealed class HighlightArea : Component
{
    private TutorialPositionObject? control;

    public required Node Pointer { get; init; }

    public void Setup(HighlightParams highlight)
    {
        Pointer.AnchorMin = highlight.AnchorMin;
        Pointer.AnchorMax = highlight.AnchorMax;
        Pointer.Position = highlight.AnchoredPosition;
        Pointer.Size = highlight.Size;
        control = highlight.Control is { } name ? TutorialPositionObject.Find(name) : null;
    }

    protected override void OnLateUpdate()
    {
        if (control is not { IsLive: true })
            return;
        Layout.Flush();
        Pointer.WorldPosition = control.Node.WorldRect.Center;
    }
}
