namespace Kelm.Game.Views;

/// <summary>
/// Gives the back key to a window that the view service does not manage: one of the game scene's own, or a minigame's
/// result, which is only switched on once the game is over.
/// </summary>
public sealed class CloseOnBack : GameBehaviour
{
    private bool wasCovered;
    private bool isOverViews;

    public required Button Button { get; init; }

    // The views lie over the game scene's windows and under a minigame's scene, which lies over the whole game scene. A
    // minigame's scene played on its own has nothing around it.
    private bool IsInFront => GameServices.InstanceOrNull is null
        || (isOverViews ? GameMode.IsMinigame : !GameMode.IsMinigame && ViewService.ModalCount == 0);

    // The key press that made way for this window must not close it too.
    protected override void OnEnable()
    {
        wasCovered = true;
        isOverViews = LayerOf(Node) > Layers.Views;
    }

    // A popup above takes the key first and may be gone by now, so the frame before decides.
    protected override void OnLateUpdate()
    {
        // Like the pointer, the key passes a window that came up by itself a moment ago.
        if (!wasCovered && Input.WasReleased(Key.Escape) && Node.Get<PressGuard>() is not { LetsThrough: true })
            Button.Press();
        wasCovered = !IsInFront;
    }

    private static int LayerOf(Node node)
    {
        for (var each = node; each is not null; each = each.Parent)
        {
            if (each.Get<Canvas>() is { SortOrder: { } order })
                return order;
        }

        return 0;
    }
}
