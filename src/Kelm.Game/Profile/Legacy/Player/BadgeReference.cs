/*
 * Ties a badge tile to its record. The record is fetched once at start, and each fixed update asks
 * again whether it is earned, so the border follows without an event.
 */
namespace Kelm.Game.Profile;

/// <summary>The older badge tile, which opens a panel in its own scene.</summary>
public sealed class BadgeReference : GameBehaviour
{
    private Badge? badge;

    public required int BadgeId { get; init; }
    public required Sprite? Sprite { get; init; }
    public required Image Icon { get; init; }
    public required Node EarnedBorder { get; init; }
    public required BadgeDetailView DetailView { get; init; }

    public void Click()
    {
        // Until the lookup in OnStart has given a badge, a click does nothing.
        if (badge is not null)
            DetailView.Show(this, badge);
    }

    protected override void OnStart()
    {
        badge = Services.BadgeService.GetNonUniqueData(BadgeId);
        Icon.Sprite = Sprite;
        OnFixedUpdate();
    }

    protected override void OnFixedUpdate()
    {
        var isEarned = badge is not null && Services.BadgeService.IsBadgeEarned(badge);
        EarnedBorder.SetActive(isEarned);
        if (isEarned)
            Icon.Color = Color.White;
    }
}
