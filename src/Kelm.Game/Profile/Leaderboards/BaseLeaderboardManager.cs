/*
 * Holds what leaderboard managers share: score submission, the converter for each board and the
 * response events. Subclasses load the scores and answer through the two protected methods,
 * because C# lets only the declaring class raise an event.
 */
namespace Kelm.Game.Profile;

public abstract class BaseLeaderboardManager : ILeaderboardManager
{
    public event EventHandler<LeaderboardScoreEventArgs>? Top3Response;

    public event EventHandler<LeaderboardScoreEventArgs>? Get5Response;

    protected static IPlayerNetwork Network => PlatformServices.Current.PlayerNetwork;

    private static PlatformSettings Settings => PlatformServices.Current.Settings;

    /// <summary>
    /// Null for an unknown board, which LeaderboardScore then shows as a plain number.
    /// </summary>
    public static IValueConverter? GetConverter(string? leaderboardId) =>
        leaderboardId == Settings.LevelBoardId ? new IdentityConverter()
        : leaderboardId == Settings.TimePlayedBoardId ? new TimePlayedConverter()
        : null;

    public abstract void GetTop3(string leaderboardId);

    public abstract void Get5AroundPlayer(string leaderboardId);

    public void SubmitLevel() => Network.ReportScore(GameServices.Instance.PlayerService.Level, Settings.LevelBoardId, _ => { });

    /// <summary>
    /// Sends the stored total, cut to a whole number, and not the argument, as the board holds a
    /// total.
    /// </summary>
    public void SubmitTimeSpent(TimeSpan timeSpent) =>
        Network.ReportScore((long)StatsCollector.Instance[PlayTime.Statistic], Settings.TimePlayedBoardId, _ => { });

    protected void OnTop3Response(LeaderboardScoreEventArgs response) => Top3Response?.Invoke(this, response);

    protected void OnGet5Response(LeaderboardScoreEventArgs response) => Get5Response?.Invoke(this, response);
}
