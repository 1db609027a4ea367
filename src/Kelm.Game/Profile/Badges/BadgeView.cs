/*
 * Draws one badge tile from the badge service. Setup runs when the tile is enabled, which catches
 * badges earned while it was off, and again when a badge with its Id is added.
 */
namespace Kelm.Game.Profile;

/// <summary>A badge's tile: framed once earned, and a way into the badge's window.</summary>
public sealed class BadgeView : GameBehaviour
{
    public required int BadgeId { get; init; }
    public required Node Frame { get; init; }
    public required Image IconImage { get; init; }
    public required Button Button { get; init; }

    protected override void OnEnable()
    {
        Setup();
        Listen(GameEvents.BadgeAdded, badge =>
        {
            // Compares the shared Id, so the -1 tile refreshes for each later Tycoon level.
            if (badge.Id == BadgeId)
                Setup();
        });
    }

    private void Setup()
    {
        var badge = Services.BadgeService.GetNonUniqueData(BadgeId)
            ?? throw new InvalidOperationException($"There is no badge {BadgeId}.");
        // For the -1 tile this asks about Tycoon Level 2, the first badge with that id.
        var isEarned = Services.BadgeService.IsBadgeEarned(badge);
        IconImage.OverrideSprite = ResourceService.GetSpriteByKey(badge.SpriteId);
        Frame.SetActive(isEarned);
        if (isEarned)
            IconImage.Color = Color.White;
        Button.OnClick(() => ViewService.Show(ViewType.BadgeInfoView, new ViewData { UserData = badge }));
    }
}
