/*
 * Load turns the achievement table into two lists: the full listing for display and the items
 * still open. StoreAchievement checks the open items and removes each one as it reports it.
 */
namespace Kelm.Game.Profile;

/// <summary>The platform achievements that have not been reported yet.</summary>
public static class StoreAchievementDB
{
    private static readonly RunLocal<List<StoreAchievementItem>> OpenSlot = new(() => []);
    private static readonly RunLocal<List<AchievementListing>> ListingSlot = new(() => []);

    public static List<StoreAchievementItem> StoreAchievements => OpenSlot.Value;

    /// <summary>How every achievement, reported or not, is shown.</summary>
    public static IReadOnlyList<AchievementListing> Listing => ListingSlot.Value;

    /// <summary>
    /// Asks the listing, because the open list can be empty after loading when everything is
    /// completed.
    /// </summary>
    public static bool IsLoaded => Listing.Count > 0;

    public static void Load()
    {
        (OpenSlot.Value, ListingSlot.Value) = ([], []);
        foreach (var (position, row) in StoreAchievementTable.Rows(GameServices.Instance).Index())
        {
            // The row's position picks the platform id, so moving a row would give its condition
            // another achievement's id.
            var id = row.Item.AchievementId = PlatformServices.Current.Settings.AchievementId(position);
            ListingSlot.Value.Add(new AchievementListing(id, row.Title, row.Goal, row.SpritePath));
            if (!GameServices.Instance.AchievmentService.IsAchievmentCompleted(id))
                OpenSlot.Value.Add(row.Item);
        }
    }
}
