namespace Kelm.Game.Views;

/// <summary>A view that the back key closes, by clicking its close button.</summary>
public abstract class TypedViewWithCloseButton : TypedView
{
    public required Button CloseButton { get; init; }

    public sealed override Button BackButton => CloseButton;

    /// <summary>The usual close handler: animates out, guards against a second press and clicks.</summary>
    protected void Close() => Close(KelmUISettings.ViewCloseDelay);

    protected void Close(float delay)
    {
        ViewService.Remove(Type, delay);
        CloseButton.Interactable = false;
        Sounds.PlayOneShot(SoundName.Click);
    }

    protected void CloseAtOnce() => Close(0);
}
