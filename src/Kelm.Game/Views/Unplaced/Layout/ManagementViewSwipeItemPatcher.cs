namespace Kelm.Game.Views;

/// <summary>Shows a new page only after a few frames, when it has been filled and laid out.</summary>
public sealed class ManagementViewSwipeItemPatcher : Component
{
    private int frames;

    public int FrameCount { get; init; } = 3;
    public required CanvasGroup CanvasGroup { get; init; }

    protected override void OnUpdate()
    {
        if (frames++ < FrameCount)
            return;
        CanvasGroup.Alpha = 1;
        Log.Info($"make canvas non transparent on {Node.Name}");
        Enabled = false;
    }
}
