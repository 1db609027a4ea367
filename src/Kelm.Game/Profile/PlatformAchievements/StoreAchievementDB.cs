namespace Kelm.Game.Profile;

/// <summary>The platform achievements that have not been reported yet.</summary>
public static class StoreAchievementDB
{
    private static readonly RunLocal<List<StoreAchievementItem>> open = new(() => []);
    private static readonly RunLocal<List<AchievementListing>> listing = new(() => []);

    public static List<StoreAchievementItem> StoreAchievements => open.Value;

    /// <summary>How every achievement, reported or not, is shown.</summary>
    public static IReadOnlyList<AchievementListing> Listing => listing.Value;

    public static bool IsLoaded => Listing.Count > 0;

    public static void Load()
    {
        (open.Value, listing.Value) = ([], []);
        foreach (var (position, row) in StoreAchievementTable.Rows(GameServices.Instance).Index())
        {
            var id = row.Item.AchievementId = PlatformServices.Current.Settings.AchievementId(position);
            listing.Value.Add(new AchievementListing(id, row.Title, row.Goal, row.SpritePath));
            if (!GameServices.Instance.AchievmentService.IsAchievmentCompleted(id))
                open.Value.Add(row.Item);
        }
    }
}
