namespace Kelm.Game.Views;

/// <summary>Gives the back key to a window that the view service does not manage.</summary>
public sealed class CloseOnBack : GameBehaviour
{
    private bool wasCovered;

    public required Button Button { get; init; }

    // The key press that made way for this window must not close it too.
    protected override void OnEnable() => wasCovered = true;

    // A popup above takes the key first and may be gone by now, so the frame before decides.
    protected override void OnLateUpdate()
    {
        if (!wasCovered && Input.WasReleased(Key.Escape))
            Button.Press();
        wasCovered = ViewService.ModalCount > 0;
    }
}
