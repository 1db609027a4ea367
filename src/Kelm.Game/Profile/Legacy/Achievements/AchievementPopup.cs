/*
 * The trigger carries no direction, so an animation must read IsVisible to know whether to show or
 * hide.
 */
namespace Kelm.Game.Profile;

/// <summary>A small panel that one animator trigger both shows and hides.</summary>
public sealed class AchievementPopup : Component
{
    public const string Trigger = "proc";

    public float MaybeShowChance { get; init; } = 0.2f;
    public bool IsVisible { get; private set; }

    public void Show() => Animate(isVisible: true);

    public void Hide() => Animate(isVisible: false);

    public void Tap() => Animate(!IsVisible);

    public void MaybeShow()
    {
        // With a chance of 0.2 the draw must exceed 0.8.
        if (Rng.Value > 1 - MaybeShowChance)
            Show();
    }

    private void Animate(bool isVisible)
    {
        // Set before the trigger, so the animation sees the new state.
        IsVisible = isVisible;
        Node.Require<Animator>().SetTrigger(Trigger);
    }
}
