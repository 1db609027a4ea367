/*
 * Shows a toast for each BadgeAdded event. The listener starts Show, which fills the labels,
 * activates the container and arms a short guard; NotificationTap hides the container once that
 * guard has passed.
 */
namespace Kelm.Game.Profile;

/// <summary>The toast of the latest badge. It stays until it is tapped.</summary>
public sealed class BadgeNotificationHandler : GameBehaviour
{
    private static readonly TimeSpan TapGuard = TimeSpan.FromSeconds(1.5);

    private DateTime nextTapAvailable;

    public required Node NotificationContainer { get; init; }
    public required Label Name { get; init; }
    public required Label Desc { get; init; }
    public required Label RewardText { get; init; }
    public required Node RewardLabel { get; init; }
    public required Image Image { get; init; }

    public void NotificationTap()
    {
        // A clock set back must not pin the toast to the screen.
        var wait = nextTapAvailable - Clock.UtcNow;
        // A tap one second after showing leaves a wait of 0.5 and is ignored. A wait above the
        // guard can only come from a clock that moved back, so it closes the toast.
        if (wait <= TimeSpan.Zero || wait > TapGuard)
            NotificationContainer.SetActive(false);
    }

    protected override void OnStart() => NotificationContainer.SetActive(false);

    /// <summary>
    /// A badge that is not in the service's table is shown as it came.
    /// </summary>
    protected override void OnEnable() =>
        Listen(GameEvents.BadgeAdded, badge => StartRoutine(Show(Services.BadgeService.GetUniqueData(badge.UniqueId) ?? badge)));

    private IEnumerable<Wait> Show(Badge badge)
    {
        // Hiding first and waiting out the frame means that a toast already open goes off before
        // it comes back with the new badge.
        NotificationContainer.SetActive(false);
        yield return Wait.EndOfFrame;

        Name.SetStringForKey($"B.NAME{badge.Id}");
        Desc.Text = badge.Description;
        RewardText.Text = badge.RewardText;
        RewardLabel.SetActive(badge.RewardText.IsValid());
        Image.Sprite = ResourceService.GetSpriteByKey(badge.SpriteId);
        NotificationContainer.SetActive(true);
        nextTapAvailable = Clock.UtcNow + TapGuard;
    }
}
