/*
 * Keeps one target's lit state and the time it has been dark, and animates its marker to match.
 * The manager decides when it lights up and goes out.
 */
namespace Kelm.Game.MainScreen;

/// <summary>A point in the sky that the small ships fly to while it is lit.</summary>
public sealed class GeneratorShipTarget : Component
{
    public required Image Image { get; init; }
    public bool IsActive { get; private set; }
    public float InactiveTimer { get; private set; } = 10;

    public bool IsInactiveLongerThen(float duration) => duration <= InactiveTimer;

    public void ActivateTarget()
    {
        if (IsActive)
            return;

        Image.Enabled = IsActive = true;
        Node.TweenScale(1, 3, 0.25f, EaseType.EaseOutSin, () => Node.TweenScale(3, 1, 0.25f, EaseType.EaseInOutSin));
    }

    public void DeactivateTarget()
    {
        // A target that is already dark keeps its time. The manager's first call thus leaves the
        // initial 10, which already satisfies the default Cooldown.
        if (IsActive)
            InactiveTimer = 0;
        IsActive = false;
        // IsActive is read when the tween ends, so a target lit again meanwhile keeps its image.
        Node.TweenScale(1.5f, 0.01f, 0.4f, EaseType.EaseOutSin, () => Image.Enabled = IsActive);
    }

    protected override void OnUpdate()
    {
        if (!IsActive)
            InactiveTimer += Time.Delta;
    }
}
