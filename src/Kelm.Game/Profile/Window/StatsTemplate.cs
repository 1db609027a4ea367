/*
 * Builds the statistics popup as a column of rows, each with an icon, a caption and a figure.
 * AddRow puts a row into the column and returns only its figure label, which StatsView keeps and
 * fills.
 */
namespace Kelm.Game.Profile;

public static class StatsTemplate
{
    public static Node Build()
    {
        // The column goes into the window empty and is filled afterwards.
        var rows = Kit.Column().Spaced(8);
        var window = Windows.Popup("lbl_statistics", rows);
        // Initializers run in written order, so the order of these assignments is the order of the
        // rows on screen.
        return window.Root.With(new StatsView
        {
            CloseButton = window.Close,
            CompanyCashText = AddRow(rows, "misc/company_cash", "stats_company_cash"),
            SessionEarningsText = AddRow(rows, "misc/clock", "stats_session"),
            LifetimeEarningsText = AddRow(rows, "misc/profit", "stats_lifetime"),
            ResetCountText = AddRow(rows, "misc/investors", "stats_sales"),
            SecuritiesCountText = AddRow(rows, "misc/securities", "stats_securities"),
            AchievmentCountText = AddRow(rows, "misc/trophy", "stats_achievements"),
            RewardUnlockedCountText = AddRow(rows, "misc/gift", "stats_rewards"),
            GameWonCountText = AddRow(rows, "misc/games", "stats_slot_wins"),
        });
    }

    /// <summary>Adds a named figure to a column and returns the figure's label.</summary>
    public static Label AddRow(ColumnLayout rows, string icon, string key)
    {
        // The caption takes the spare width and the figure a fixed 290 units, so the figures line
        // up at the right.
        var figure = Kit.Label(Fonts.Subheading.In(Tone.Neutral.Lip)).Right();
        rows.Add(Kit.ListRow(116, Kit.Icon(icon, 76), Kit.Text(key, Fonts.Body).Left().Grow(), figure.Width(290)));
        return figure;
    }
}
