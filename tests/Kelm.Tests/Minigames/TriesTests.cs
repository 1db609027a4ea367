/*
 * Checks the counters of remaining tries for the slots and the runner, which share ITriesService.
 * One test empties a counter and refills it through the window, by video and by cooldown. The
 * others compare what a relaunch and the various resets leave of the tries, the maximum and the
 * number spent.
 */
namespace Kelm.Tests.Minigames;

public sealed class TriesTests
{
    [Theory]
    [InlineData(MiniGameType.Casino)]
    [InlineData(MiniGameType.Race)]
    public void TriesComeBackByVideoAndByWaiting(MiniGameType type)
    {
        using var game = GameDriver.NewGame();
        var defaults = game.Tables.Defaults;
        // 3907 seconds is 1 hour, 5 minutes and 7 seconds. The display is expected to read 05:07,
        // or 05:06 if a second has passed, without the hour.
        defaults.slots_cooldown = defaults.runner_cooldown = 3907;
        var window = game.OpenGames();
        var isCasino = type == MiniGameType.Casino;
        ITriesService counter = isCasino ? game.Services.SlotsService : game.Services.SplitService;
        var tab = isCasino ? window.CasinoScreen.Parts : window.RaceScreen.Parts;

        counter.RemoveTries(counter.TriesCount);
        game.Click(isCasino ? window.CasinoPageButton : window.RacePageButton);
        game.Frames();
        Assert.Matches("^05:0[67]$", tab.TimeDisplay.Text);
        Assert.False(game.CanClick(tab.PlayGame));

        // Closing the video early earns nothing, while watching it to the end refills the counter
        // to its maximum, not by a single try.
        game.Click(tab.WatchAd);
        game.CloseVideo();
        Assert.False(counter.HasTries);
        game.Click(tab.WatchAd);
        game.FinishVideo();
        Assert.Equal(counter.MaxTries, counter.TriesCount);
        Assert.True(game.CanClick(tab.PlayGame));

        counter.RemoveTries(counter.TriesCount);
        game.Click(window.CloseButton);
        // The time away plus the wait makes 3893 seconds, just short of the 3907 cooldown; 20 more
        // reach 3913 and pass it.
        game.BeAway(TimeSpan.FromSeconds(3890));
        game.Wait(3);
        Assert.False(counter.HasTries);
        game.Wait(20);
        Assert.Equal(counter.MaxTries, counter.TriesCount);
    }

    [Fact]
    public void CountersSurviveARelaunchButTheRunnersMaximumDoesNot()
    {
        using var game = GameDriver.NewGame();
        var slots = game.Services.SlotsService.MaxTries;
        var window = game.OpenGames();
        window.IncreaseTriesPaid(MiniGameType.Casino);
        window.IncreaseTriesPaid(MiniGameType.Race);
        game.Services.SlotsService.RemoveTries(2);

        game.Relaunch();

        // A paid try raises both count and maximum by one, so spending two leaves slots + 1 - 2 =
        // slots - 1. The runner keeps its 4 tries although its maximum is back to 3.
        Assert.Equal((slots - 1, slots + 1, 2), Figures(game.Services.SlotsService));
        Assert.Equal((4, 3, 0), Figures(game.Services.SplitService));
    }

    [Fact]
    public void OnlyAWonGameRestoresTheDefaultsAndTheRunnerKeepsItsTotal()
    {
        using var game = GameDriver.NewGame();
        TriesService[] counters = [(TriesService)game.Services.SlotsService, (TriesService)game.Services.SplitService];
        foreach (var counter in counters)
        {
            counter.RemoveTries(1);
            counter.ResetByInvestors();
            counter.ResetByPlanets();
            Assert.Equal(counter.MaxTries - 1, counter.TriesCount);
            counter.ResetByWinGame();
            Assert.Equal(counter.MaxTries, counter.TriesCount);
        }

        // Winning the game clears the spent total of the slots, but the runner still remembers its
        // one spent try.
        Assert.Equal([0, 1], counters.Select(counter => counter.SpinCounter));
    }

    private static (int Tries, int Max, int Spent) Figures(ITriesService counter) =>
        (counter.TriesCount, counter.MaxTries, counter.SpinCounter);
}
