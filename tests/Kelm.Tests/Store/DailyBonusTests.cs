/*
 * Plays the daily bonus through a driven game to pin how the streak counts days, wraps after a
 * week and refuses every day but today's. Claim makes one full round: it opens the bonus window,
 * checks which day is on offer, opens the box and closes everything again. The tests therefore
 * only move the clock between calls and name the day they expect.
 */
namespace Kelm.Tests.Store;

public sealed class DailyBonusTests
{
    [Fact]
    public void TheStreakFollowsCalendarDaysAndStartsAgainAfterAMissedOne()
    {
        // The clock starts at 23:00 on the 4th: half an hour later it is still the same day, and
        // one more hour crosses midnight to about 00:30 on the 5th.
        using var game = GameDriver.NewGame(new() { Start = new(2030, 3, 4, 23, 0, 0, TimeSpan.Zero) });
        Claim(game, day: 1);
        game.Relaunch(after: TimeSpan.FromMinutes(30));
        game.Wait(1);
        Assert.Empty(game.Nodes("daily_bonus"));

        game.ComeBackAfter(TimeSpan.FromHours(1));
        game.Wait(10);
        Claim(game, day: 2);

        // Nearly two whole days later, but still the next calendar day.
        game.Relaunch(after: TimeSpan.FromHours(47));
        Claim(game, day: 3);

        // From about 23:30 on the 6th this leads to about 00:30 on the 8th. The 7th has no claim,
        // so the streak is lost after little more than a day.
        game.Relaunch(after: TimeSpan.FromHours(25));
        Claim(game, day: 1);
    }

    [Fact]
    public void AFullWeekStartsOver()
    {
        using var game = GameDriver.NewGame();
        for (var day = 0; day < 8; day++)
        {
            // Gives 1 to 7, then 1 again for the eighth claim.
            Claim(game, day % 7 + 1);
            game.ComeBackAfter(TimeSpan.FromDays(1));
            game.Wait(10);
        }
    }

    [Fact]
    public void OnlyTodayCanBeClaimedAndTheBackKeyDoesNotThrowItsBoxAway()
    {
        using var game = GameDriver.NewGame();
        var collected = new List<AnalyticsEvent>();
        game.StandIns.CustomEvents.Reported += collected.Add;
        game.Wait(1);
        game.Tap("daily_bonus");

        game.Tap("day_2");
        game.Tap("day_3");
        Assert.Empty(game.Nodes("open_box"));
        Assert.DoesNotContain(collected, sent => sent.Name == "dailyBonusCollected");
        Assert.False(game.Services.TutorialService.IsAnyDailyBonusClaimed);
        game.Tap("day_1");
        // Escape comes while the claimed box is still closed; the tap on open_box below works only
        // if the box outlived it.
        game.Press(Key.Escape);
        game.Tap("open_box");
        game.Tap("box_continue");
        // Day 1 is spent by now and day 2 is not due, so neither tap may open a box or report a
        // second event.
        game.Tap("day_1");
        game.Tap("day_2");

        Assert.Empty(game.Nodes("open_box"));
        Assert.Equal(1, game.Player.LegacyPlayerData.ConsecutiveDaysEntered);
        Assert.Single(collected, sent => sent.Name == "dailyBonusCollected");
        Assert.True(game.Services.TutorialService.IsAnyDailyBonusClaimed);
    }

    private static void Claim(GameDriver game, int day)
    {
        game.ComeBackAfter(TimeSpan.Zero);
        game.Services.RewardsService.AddAvailableRewards(1);
        // Counted with at least one box in stock, so the check below would notice if the bonus
        // were paid out of the player's own boxes.
        var boxes = game.Services.RewardsService.AvailableRewards;
        game.Tap("daily_bonus");
        var today = game.Find<DailyBonusItem>(cell => cell.Status == DailyBonusStatus.Available);
        Assert.Equal($"Day {day}", today.DayName);

        game.Tap($"day_{day}");
        game.Click("open_box");
        game.Wait(1.6);
        Assert.Equal(today.RewardCount, game.All<LootboxItemView>().Count);
        Assert.Equal(boxes, game.Services.RewardsService.AvailableRewards);
        game.Tap("box_continue");
        game.Press(Key.Escape);
        Assert.Equal(0, game.Views.LegacyCount);
    }
}
