namespace Kelm.Game.Views;

/// <summary>Starts an animator state on enabling, and plays "down" and "up" if the node takes pointer events.</summary>
public sealed class TriggerAnimation : GameBehaviour
{
    private const string ClickLayer = "click";

    public string TriggerName { get; init; } = "";

    protected override void OnEnable()
    {
        var animator = Node.Require<Animator>();
        if (TriggerName.Length > 0)
            animator.SetTrigger(TriggerName);
        if (Node.Get<PointerEvents>() is not { } pointer)
            return;
        pointer.Click = null;
        pointer.Down = _ =>
        {
            animator.SetLayerWeight(ClickLayer, 1);
            animator.SetTrigger("down");
            Sounds.PlayOneShot(SoundName.BuyCoinUpgrade);
        };
        pointer.Up = _ =>
        {
            animator.SetTrigger("up");
            animator.SetLayerWeight(ClickLayer, 0);
        };
    }
}
