namespace Kelm.Engine;

/// <summary>Tells the components of its node when the node's rectangle enters or leaves the canvas.</summary>
public sealed class VisibilityWatcher : Component
{
    public bool IsVisible { get; private set; }

    protected override void OnLateUpdate()
    {
        if (IsVisible == Node.WorldRect.Overlaps(Screen.CanvasRect))
            return;

        IsVisible = !IsVisible;
        for (var i = 0; i < Node.Components.Count; i++)
            Node.Components[i].Send(IsVisible ? Hook.BecameVisible : Hook.BecameInvisible);
    }
}
