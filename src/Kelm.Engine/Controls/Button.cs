namespace Kelm.Engine;

public sealed class Button : Selectable
{
    public event Action? Clicked;

    public void RemoveAllListeners() => Clicked = null;

    /// <summary>Runs the listeners, as the player's answer, even while the button is not interactable.</summary>
    public void Invoke()
    {
        using (Input.Answering())
            Clicked?.Invoke();
    }

    protected override void OnPressed() => Invoke();
}
