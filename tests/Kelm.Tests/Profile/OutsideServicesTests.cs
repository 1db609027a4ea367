/*
 * Two tests feed fixed scores to the formatting and row selection; the others run a game and read
 * what arrives at the player network, the reminder list or the event log. Several relaunch the
 * game to show what is remembered and what is reported again. StoreAchievementDB.StoreAchievements
 * is shared static state that shrinks as achievements are reported, so its count serves as a
 * measure of progress.
 */
namespace Kelm.Tests.Profile;

/// <summary>What the game tells the platform: scores, achievements, reminders and analytics.</summary>
public sealed class OutsideServicesTests
{
    /// <summary>
    /// The two largest units are shown, and anything under a minute becomes dashes. 90,000,000 ms
    /// is 25 hours, hence 1 day and 1 hour. The last score, 60 days and 1 hour, is too large for a
    /// 32-bit integer and must not wrap round.
    /// </summary>
    [Theory]
    [InlineData(59_999, "----")]
    [InlineData(61_000, "1 minutes\r\n1 seconds")]
    [InlineData(3_600_000, "1 hours\r\n0 minutes")]
    [InlineData(90_000_000, "1 days\r\n1 hours")]
    [InlineData(5_187_600_000, "60 days\r\n1 hours")]
    public void TimePlayedIsShownFromTheWholeScore(long milliseconds, string text) => Assert.Equal(
        text, new LeaderboardScore(new ScoreEntry("", milliseconds, default, 1), new TimePlayedConverter()).FormattedValue);

    /// <summary>
    /// In mid-table the player gets two rows above and one below, so "5" gives 3456. Near the top
    /// the first five are shown, the last player gets the final five, and an unknown player sees
    /// the top. A short table gives what it has.
    /// </summary>
    [Theory]
    [InlineData(10, "1", "01234")]
    [InlineData(10, "5", "3456")]
    [InlineData(10, "8", "6789")]
    [InlineData(10, "9", "56789")]
    [InlineData(10, "absent", "01234")]
    [InlineData(2, "1", "01")]
    public void TheRowsAroundThePlayer(int count, string player, string rows)
    {
        ScoreEntry[] entries = [.. Enumerable.Range(0, count).Select(i => new ScoreEntry($"{i}", 0, default, i + 1))];

        Assert.Equal(rows, string.Concat(GooglePlayLeaderboardManager.AroundPlayer(entries, player).Select(row => row.UserId)));
    }

    [Fact]
    public void TheLeaderboardsShowTheLevelAndCountEachMinuteOnce()
    {
        using var game = GameDriver.NewGame();
        game.FrameSeconds = 0.3;
        game.Player.AddLevel(6);
        game.Wait(65);
        game.BeAway(TimeSpan.FromSeconds(1));
        // 65 + 1 + 65 seconds is 131, so exactly 2 minutes must be counted, even with the break
        // between them and frames of 0.3 seconds.
        game.Wait(65);
        game.CloseViews();
        game.OpenFromMenu("leaderboard");

        Assert.True(game.Shows("Level 7"));
        Assert.Contains("2 min", game.Texts());
    }

    [Fact]
    public void AchievementsAreReportedOneAtATimeAndAFailedOneComesBack()
    {
        using var game = GameDriver.NewGame();
        Assert.Equal(97, StoreAchievementDB.StoreAchievements.Count);
        game.StandIns.PlayerNetwork.IsSignedIn = false;
        game.Hire(0);
        // While signed out nothing is attempted, so the list keeps its 97 entries.
        game.Wait(11);
        Assert.Equal(97, StoreAchievementDB.StoreAchievements.Count);

        (game.StandIns.PlayerNetwork.IsSignedIn, game.StandIns.PlayerNetwork.IsReachable) = (true, false);
        game.Wait(5);
        // One achievement has left the list for an attempt, but the network is unreachable, so
        // none counts as completed. After the relaunch it is tried again and two get through,
        // leaving 95.
        Assert.Equal(96, StoreAchievementDB.StoreAchievements.Count);
        Assert.Equal(0, game.Services.AchievmentService.CompletedAchievmentsCount);

        game.Relaunch();
        game.Wait(11);
        game.OpenFromMenu("achievements");
        Assert.True(game.Shows("2 of 97 unlocked"));
        game.Relaunch();
        Assert.Equal(95, StoreAchievementDB.StoreAchievements.Count);
    }

    [Fact]
    public void APauseSchedulesRemindersForTheDaytimeAndAResumeCancelsThem()
    {
        using var game = GameDriver.NewGame(new() { Start = new DateTimeOffset(2030, 3, 4, 23, 30, 0, TimeSpan.Zero) });
        var pending = game.StandIns.Reminders.Pending;
        // Losing focus and minimising both pause the game, yet the reminders must be scheduled
        // only once.
        game.Host.LoseFocus();
        game.Host.SetMinimised(true);

        Assert.Equal(11, pending.Count);
        // The pause comes at 23:30. The first reminder is due 34 hours later, at 09:30 on the
        // second morning, so stepping 35 hours shows that one and no other.
        Assert.Equal("06 09:30", pending[0].Due.ToString("dd HH:mm"));
        Assert.All(pending, reminder => Assert.InRange(reminder.Due.Hour, 9, 21));
        game.Step(TimeSpan.FromHours(35).TotalSeconds);
        Assert.Equal("Kelm Transport", Assert.Single(game.Shell.Notifications).Title);

        game.Host.SetMinimised(false);
        // The list was fetched before the pause and is live, so it shows the cancellation.
        Assert.Empty(pending);
    }

    [Fact]
    public void VideosReportTheirFirstViewOnceAndOneMilestoneEach()
    {
        using var game = GameDriver.NewGame();
        var events = new List<AnalyticsEvent>();
        for (var launch = 0; launch < 2; launch++)
        {
            // Subscribed again on each launch because the relaunched game reports through a new
            // object.
            game.StandIns.AppEvents.Reported += events.Add;
            game.Services.AdService.WatchAd("Runner", null);
            game.FinishVideo();
            // A total of 150 passes both the 10 and the 100 mark, but only one milestone is
            // reported per launch: 10 first, 100 after the restart.
            GameEvents.OnRewardedVideoFinished(150);
            game.Relaunch();
        }

        Assert.Single(events, sent => sent.Name == "firstAdViewed");
        Assert.Equal([1f, 2f], events.Where(sent => sent.Name == "fb_mobile_content_view").Select(sent => sent.Value));
        Assert.Equal(
            ["Watched 10 videos", "Watched 100 videos"],
            events.Select(sent => sent.Parameters.GetValueOrDefault("fb_description")).OfType<string>());
    }

    [Fact]
    public void BuyingEveryUpgradeMeetsTheUpgradeAchievements()
    {
        using var game = GameDriver.NewGame();
        var (tables, upgrades) = (game.Tables, game.Services.UpgradeService);
        // Copied to a list first, since achievements can be removed from the shared one while the
        // upgrades are being added.
        var perfections = StoreAchievementDB.StoreAchievements.OfType<AllUpgradesOwnedSAI>().ToList();
        foreach (var upgrade in tables.CashUpgrades.UpgradeList)
            upgrades.AddCashUpgrade(upgrade);
        Assert.Contains(perfections, achievement => !achievement.Check());

        // An id that the two tables shared would count once, and put its business out of reach.
        foreach (var upgrade in tables.SecuritiesUpgrades.UpgradeList)
            upgrades.AddSecurityUpgrade(upgrade);
        Assert.All(perfections, achievement => Assert.True(achievement.Check()));
    }
}
