/*
 * Answers every request for a platform screen with a new, empty node; the arguments are not read
 * and the answer callbacks are not invoked.
 */
namespace Kelm.Game.Theme;

// PENDING(platform): the real screens.
public sealed class PlatformScreens : IPlatformScreens
{
    public Node Video(VideoPlayback playback) => new();

    public Node Purchase(ProductDefinition product, string priceText, Action<bool> answer) => new();

    public Node LogIn(string network, Action<bool> answer) => new();

    public Node Leaderboards(ScoreEntry[] levels, ScoreEntry[] timesPlayed) => new();

    public Node Achievements(IReadOnlyList<AchievementListing> listing, IReadOnlySet<string> unlocked) => new();
}
