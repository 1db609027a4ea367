/*
 * Builds the leaderboard window: two board buttons, a podium and rows for the ranks around the
 * player. The labels and containers made here are handed to one LeaderboardView, which fills and
 * switches them when answers arrive. Build itself requests no scores; a board button does that
 * through the view.
 */
namespace Kelm.Game.Profile;

public static class LeaderboardPageTemplate
{
    /// <summary>
    /// Rows are created up front and the view only fills existing ones, so this caps how many
    /// scores can be shown.
    /// </summary>
    private const int RowsAroundPlayer = 5;

    public static Node Build()
    {
        (Label Name, Label Value)[] places =
            [.. Enumerable.Range(0, 3).Select(_ => (Kit.Label(Fonts.Subheading), Kit.Label(Fonts.Tag)))];
        // The podium stands as second, first, third from the order of its steps, with heights 190,
        // 250 and 140. The step numbers index Places from 0, which stays in order of rank.
        var view = new LeaderboardView
        {
            Places = places,
            Top3Container = Kit.Row(Step(1, 190), Step(0, 250), Step(2, 140)).Fill(Kit.Margin).Node,
            ListContainer = Kit.Column([.. Enumerable.Range(0, RowsAroundPlayer).Select(_ => Row())]).Fill().Node,
            Top3LoadingIndicator = Spinner(),
            RankLoadingIndicator = Spinner(),
            Top3ErrorLabel = Kit.Body().Fill(Kit.Margin),
            PlayerAreaError = Kit.Body("lbl_leaderboard_error").Fill(Kit.Margin).Node,
        };
        // These are the ids that GetConverter compares with, so each board gets its own number
        // format.
        var settings = PlatformServices.Current.Settings;
        var window = Windows.Sheet("lbl_leaderboard_page",
            Kit.Row(Board("lbl_board_level", settings.LevelBoardId), Board("lbl_board_time", settings.TimePlayedBoardId)),
            Kit.Panel(Shapes.Backing, view.Top3Container, view.Top3ErrorLabel, view.Top3LoadingIndicator).Height(500),
            Kit.Group(view.ListContainer, view.PlayerAreaError, view.RankLoadingIndicator).Grow());
        window.Close.Clicked += () => window.Root.SetActive(false);
        return window.Root.With(view);

        // Uses the label pair of its place, so the score that the view writes to Places[0] appears
        // on the tallest step.
        ColumnLayout Step(int place, float height) => Kit.Column(
            Kit.Icon(place == 0 ? "misc/crown" : "misc/trophy", 112),
            places[place].Name.Height(56),
            Kit.Panel((place == 0 ? Tone.Cash : Tone.Neutral).Flat, places[place].Value.Fill(12)).Height(height))
            .Spaced(8).Aligned(Anchor.Bottom).Grow();

        Button Board(string key, string boardId)
        {
            var button = Buttons.Text(key, Tone.Neutral).Grow();
            button.Clicked += () => view.LoadLeaderboard(boardId);
            return button;
        }
    }

    /// <summary>
    /// Starts inactive; LoadLeaderboard turns it on and the matching response turns it off.
    /// </summary>
    private static Node Spinner() => Kit.Icon("misc/clock", 128).Inactive().Node.With(new Pulse());

    /// <summary>
    /// The RankItem goes on the row's own node, because LeaderboardView requires one on each child
    /// it fills.
    /// </summary>
    private static Node Row()
    {
        var item = new RankItem
        {
            RankLabel = Kit.Label(Fonts.Heading),
            NameLabel = Kit.Label(Fonts.Subheading).Left(),
            ValueLabel = Kit.Label(Fonts.Caption).Right(),
        };
        return Kit.ListRow(148, item.RankLabel.Width(96), item.NameLabel.Grow(), item.ValueLabel.Width(280)).Node.With(item);
    }
}
