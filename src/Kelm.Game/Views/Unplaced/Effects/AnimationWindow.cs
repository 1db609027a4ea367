namespace Kelm.Game.Views;

/// <summary>Hides a window until its animator's "EnterTrigger" state fades it in.</summary>
public sealed class AnimationWindow : GameBehaviour
{
    protected override void OnEnable()
    {
        Hide();
        if (Node.Get<CanvasGroup>() is not null)
            Node.Get<Animator>()?.SetTrigger("EnterTrigger");
    }

    protected override void OnDisable() => Hide();

    private void Hide()
    {
        if (Node.Get<Animator>() is not null)
            Node.Get<CanvasGroup>()?.Alpha = 0;
    }
}
