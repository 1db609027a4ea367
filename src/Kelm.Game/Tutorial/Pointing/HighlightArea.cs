namespace Kelm.Game.Tutorial;

/// <summary>Dims the screen around one control, while it can be pressed. It catches no input.</summary>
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

        // As the finger does, it leaves a control that waits for something first, which says why itself.
        Pointer.SetActive(control.Node.Get<Selectable>() is not { IsEnabled: false });
        Layout.Flush();
        Pointer.WorldPosition = control.Node.WorldRect.Center;
    }
}
