namespace Kelm.Game.Views;

/// <summary>Clicks the button on its node on the back key, even a disabled one. Not for views.</summary>
public sealed class BackButton : Component
{
    protected override void OnUpdate()
    {
        if (Input.WasReleased(Key.Escape))
            Node.Get<Button>()?.Invoke();
    }
}
