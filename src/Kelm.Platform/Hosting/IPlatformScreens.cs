namespace Kelm.Platform;

/// <summary>The visible side of the stand-ins. Each call builds a screen, which destroys its own root when it is done.</summary>
public interface IPlatformScreens
{
    Node Video(VideoPlayback playback);

    Node Purchase(ProductDefinition product, string priceText, Action<bool> answer);

    Node LogIn(string network, Action<bool> answer);

    Node Leaderboards(ScoreEntry[] levels, ScoreEntry[] timesPlayed);

    Node Achievements(IReadOnlyList<AchievementListing> listing, IReadOnlySet<string> unlocked);
}
