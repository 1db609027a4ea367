/*
 * Saves and loads the player's record, the statistics and the first open date through Prefs, and
 * checks what survives, what falls back and how many errors are logged. Each test stores its text
 * first and then loads, and Errors counts what the Runtime of that test has logged.
 */
using System.Globalization;

namespace Kelm.Tests.Foundation;

public sealed class PlayerRecordTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each case, so no case counts the errors of another.
    /// </summary>
    private readonly Runtime runtime = new();

    private int Errors => runtime.Log.Recent.Count(entry => entry.Level == LogLevel.Error);

    public void Dispose() => runtime.Dispose();

    [Fact]
    public void TheRecordComesBackWithoutTheBoostOfTheMoment()
    {
        var expires = new DateTime(2030, 4, 5, 6, 7, 8, DateTimeKind.Local);
        var record = new PlayerData { SessionCount = 3, TempMultiplier = 20, CurrentOfferExpires = expires };
        record.RewardedVideoAchievmentStatus.achieved100 = true;
        // Save writes only for a record that was loaded, so this comes first; with nothing stored,
        // it leaves the values set above.
        record.Load();
        record.Save();

        // One that was never loaded has nothing to say.
        new PlayerData().Save();

        var loaded = new PlayerData();
        loaded.Load();
        // The multiplier of 20 comes back as 1, because it is not carried through the save.
        Assert.Equal((3, 1, expires), (loaded.SessionCount, loaded.TempMultiplier, loaded.CurrentOfferExpires));
        Assert.Contains("\"rewardedVideoAchievmentStatus\":{", Prefs.GetString("playerData"));
        Assert.True(loaded.RewardedVideoAchievmentStatus.achieved100);
    }

    [Theory]
    [InlineData("""{"LastPauseBalance":5}""", 12.5)]
    [InlineData("""{"LastPauseBalance":5,"LocalDataPorted":true}""", 5)]
    public void TheOldestBalanceIsTakenOverOnce(string stored, double expected)
    {
        // The old balance has a key of its own. Without LocalDataPorted it wins over the stored 5,
        // giving 12.5; with the flag set, the 5 stays.
        Prefs.SetString("LastPauseBalance", "12.5");
        Prefs.SetString("playerData", stored.Contains("LocalDataPorted") ? WholeRecord.Of<PlayerData>(stored) : stored);
        var record = new PlayerData();
        record.Load();
        Assert.Equal((expected, true), (record.LastPauseBalance, record.LocalDataPorted));
    }

    // The text "null" holds no record, as an empty one holds none: without a backup, it is nothing to tell of. One that
    // lacks members keeps what it holds.
    [Theory]
    [InlineData("{broken", 1, 9)]
    [InlineData("""{"SessionCount":3,"LocalDataPorted":true}""", 1, 3)]
    [InlineData("{}", 1, 9)]
    [InlineData("null", 0, 9)]
    public void AnUnreadableRecordLogsOnceAndKeepsTheValues(string stored, int errors, int sessions)
    {
        Prefs.SetString("playerData", stored);
        var record = new PlayerData { SessionCount = 9 };
        record.Load();
        // A record that lacks members logs an error and still gives its 3 sessions, whereas one
        // that gives nothing leaves the 9 set beforehand.
        Assert.Equal((sessions, errors), (record.SessionCount, Errors));
    }

    [Theory]
    [InlineData("{broken", 1)]
    [InlineData("{}", 1)]
    [InlineData("""{"Stats":null}""", 1)]
    [InlineData("null", 0)]
    public void UnreadableStatisticsLogOnceAndStartEmpty(string stored, int errors)
    {
        Prefs.SetString("STATS_COLLECTOR", stored);
        StatsCollector.Instance.Load();
        StatsCollector.Instance.CollectCustom("slotsLost");
        // Collecting writes to Prefs at once, with no call to save, and the whole text shows that
        // only the new statistic is there.
        Assert.Equal("""{"Stats":{"slotsLost":1}}""", Prefs.GetString("STATS_COLLECTOR"));
        Assert.Equal(errors, Errors);
    }

    [Fact]
    public void AStatisticChangedBeforeTheGameSceneKeepsTheStoredOnes()
    {
        Prefs.SetString("STATS_COLLECTOR", """{"Stats":{"unitsBought":40,"coinsAQ":1}}""");
        // Nothing calls Load here, so the indexer must fetch the stored statistics itself: it
        // reads 1, writes 3 and keeps the 40 units.
        StatsCollector.Instance["coinsAQ"] += 2;
        Assert.Equal("""{"Stats":{"unitsBought":40,"coinsAQ":3}}""", Prefs.GetString("STATS_COLLECTOR"));
    }

    [Fact]
    public void DatesSurviveAChangeOfLocale()
    {
        // With nothing stored, the date falls back to this fixed day.
        Assert.Equal(new DateTime(1337, 3, 3), LocalData.FirstOpenDate);
        var dayFirst = (CultureInfo)CultureInfo.InvariantCulture.Clone();
        // Day first, 5 April is 05/04/2030, which a month-first culture would read as 4 May.
        dayFirst.DateTimeFormat.ShortDatePattern = "dd/MM/yyyy";
        var date = new DateTime(2030, 4, 5, 6, 7, 8);

        CultureInfo.CurrentCulture = dayFirst;
        LocalData.FirstOpenDate = date;
        var readThere = LocalData.FirstOpenDate;
        // The culture is put back before the assert, so a failure cannot leave it changed.
        CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        Assert.Equal((date, date), (readThere, LocalData.FirstOpenDate));
    }
}
