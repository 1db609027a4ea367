/*
 * Builds the windows for scores and achievements from the data passed in; PlatformScreens then
 * gives them a title and a dialog. Leaderboards sets two boards side by side, each turning its
 * entries into rows with its own formatter. Achievements puts a progress bar above a scrolling
 * list. Nothing here is refreshed later, so new data needs a new window.
 */
namespace Kelm.Game.Theme;

/// <summary>The leaderboard and achievement screens of the local profile.</summary>
internal static class PlayerNetworkTemplate
{
    public static Window Leaderboards(ScoreEntry[] levels, ScoreEntry[] timesPlayed) => Windows.Sheet(null,
        Kit.Row(
            Board("Level", "misc/star", levels, level => $"Level {level}").Grow(),
            Board("Time played", "misc/clock", timesPlayed, TimePlayed).Grow()).Grow(),
        Kit.Label(Fonts.Caption, "These boards are a stand-in: your rivals are made up.").Height(44));

    public static Window Achievements(IReadOnlyList<AchievementListing> listing, IReadOnlySet<string> unlocked)
    {
        // Counts over the listing and not over the unlocked set, so an unlocked id that is not
        // listed cannot push the bar past full.
        var count = listing.Count(achievement => unlocked.Contains(achievement.Id));
        var bar = Kit.Bar().Showing(Kit.Label(Fonts.Tag, $"{count} of {listing.Count} unlocked")).Height(72);
        // The cast keeps this from being an integer division: 3 of 12 gives 0.25, not 0. An empty
        // listing divides by 1 and leaves the bar empty.
        bar.Fill.FillAmount = (float)count / Math.Max(1, listing.Count);

        // True sorts above false, so unlocked achievements come first; the sort is stable, so each
        // group keeps the order of the listing.
        var rows = listing
            .OrderByDescending(achievement => unlocked.Contains(achievement.Id))
            .Select(achievement => AchievementRow(achievement, unlocked.Contains(achievement.Id)));
        return Windows.Sheet(null,
            Kit.Row(Kit.Icon("misc/trophy", 104), bar.Grow()).Height(104),
            Kit.ScrollList([.. rows]).Grow());
    }

    /// <summary>
    /// Shows the two largest units and drops the rest, so the arms must run from days down:
    /// 90,000,000 ms gives "1 d 1 h", 5,400,000 ms gives "1 h 30 min", and anything under a minute
    /// "0 min".
    /// </summary>
    private static string TimePlayed(long milliseconds) => TimeSpan.FromMilliseconds(milliseconds) switch
    {
        { Days: > 0 } time => $"{time.Days} d {time.Hours} h",
        { Hours: > 0 } time => $"{time.Hours} h {time.Minutes} min",
        var time => $"{time.Minutes} min",
    };

    /// <summary>
    /// Rows keep the order of the entries; nothing is sorted here, and the rank shown is the
    /// entry's own.
    /// </summary>
    private static ColumnLayout Board(string title, string icon, ScoreEntry[] entries, Func<long, string> format) => Kit.Column(
    [
        Kit.Row(Kit.Icon(icon, 72), Kit.Label(Fonts.Heading, title)).On(Shapes.Tray).Height(104),
        .. entries.Select(entry => ScoreRow(entry, format(entry.Value))),
    ]);

    private static RowLayout ScoreRow(ScoreEntry entry, string score)
    {
        // The first three ranks get their own disc colour, and any other rank the sky blue.
        var medal = entry.Rank switch { 1 => Palette.Gold, 2 => Palette.Mist, 3 => Tone.Cash.Face, _ => Palette.Sky };
        return Kit.Row(
                Kit.Panel(Shapes.Disc(medal), Kit.Label(Fonts.Subheading, entry.Rank.ToString()).Fill()).Sized(80),
                Lines(entry.UserId, score))
            .Padded(20).On(entry.UserId == LocalPlayerNetwork.PlayerName ? Shapes.GoldRow : Shapes.Row).Grow();
    }

    private static RowLayout AchievementRow(AchievementListing achievement, bool isUnlocked)
    {
        var picture = Kit.Picture(achievement.SpritePath);
        picture.IsGrey = !isUnlocked;
        return Kit.Row(
                Kit.Thumbnail(picture, 190),
                Lines(achievement.Title, achievement.Goal),
                Kit.Icon(isUnlocked ? "misc/done" : "misc/lock", 72))
            .Padded(20).On(isUnlocked ? Shapes.GoldRow : Shapes.Row).Height(160);
    }

    /// <summary>
    /// Spaced(0) replaces the gap of 4 that Kit.Lines sets.
    /// </summary>
    private static ColumnLayout Lines(string first, string second) =>
        Kit.Lines(Kit.Label(Fonts.Subheading, first).Left(), Kit.Label(Fonts.Caption, second).Left()).Spaced(0);
}
