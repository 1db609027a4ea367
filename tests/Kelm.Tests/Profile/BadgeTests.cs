/*
 * Checks how badges are earned, saved and shown. Tests bring about a condition, such as owning ten
 * businesses or winning games, wait for the badge check to run, then read the earned ids, the
 * speed boost and the notification. RoundSeconds measures a boost by its effect on the first
 * business, and OwnBusinesses includes the wait.
 */
namespace Kelm.Tests.Profile;

public sealed class BadgeTests : IDisposable
{
    private readonly GameDriver game = GameDriver.NewGame();

    /// <summary>
    /// The cast is needed to reach the list of saved ids; these start at 1000, while the tiles and
    /// GetNonUniqueData use another numbering.
    /// </summary>
    private List<int> Earned => ((BadgeService)game.Services.BadgeService).EarnedBadges;

    public void Dispose() => game.Dispose();

    [Fact]
    public void TheTenthBusinessEarnsABadgeThatOutlastsASaleAndAMove()
    {
        game.HoldOffEvents();
        OwnBusinesses(9, units: 1);
        Assert.Empty(Earned);
        var round = RoundSeconds();

        game.Own(9);
        game.WaitUntil(() => game.Shows("Unlock all businesses"));
        // The toast ignores a tap 0.6 seconds in and accepts one a second later, so a click meant
        // for something else does not dismiss it unread.
        game.Wait(0.6);
        game.Click("BadgeToast");
        Assert.True(game.Shows("x4 Speed"), "an early tap is ignored");
        game.Wait(1);
        game.Click("BadgeToast");
        Assert.False(game.Shows("x4 Speed"));
        Assert.Equal(round / 4, RoundSeconds(), precision: 4);

        game.MakeFirstSale();
        game.Relaunch();
        game.Own(0);
        game.Wait(1);
        // A quarter of the first round, not a sixteenth: the boost is restored after the sale and
        // relaunch, but not applied twice.
        Assert.Equal(round / 4, RoundSeconds(), precision: 4);

        game.Tap("profile");
        Assert.Equal([0], game.All<BadgeView>().Where(tile => tile.Frame.IsActive).Select(tile => tile.BadgeId));
        game.Click("badge_0");
        Assert.True(game.Shows("Business Afficionado"));

        game.GoToPlanet(1);
        Assert.Equal(4, game.Generators.TimeBoosts.Value);
    }

    [Fact]
    public void BadgesMetTogetherAreEarnedInTableOrderUnderTheirSavedIds()
    {
        OwnBusinesses(10, units: 200);

        Assert.Equal([1000, 1001, 1002, 1013, 1014], Earned);
        Assert.Equal(5, RewardsUnlocked.Count);
        Assert.Equal("Tycoon Level 49", game.Services.BadgeService.GetUniqueData(1061)?.Name);
    }

    /// <summary>A record that lost badges, as a damaged save does, earns them again without a second boost.</summary>
    [Fact]
    public void ABadgeLostToTheSaveIsEarnedAgainWithoutASecondBoost()
    {
        OwnBusinesses(10, units: 200);
        var speed = game.Generators.TimeBoosts.Value;

        // One of a badge's own id, and a later Tycoon level, whose id others share.
        ((BadgeService)game.Services.BadgeService).LoadSave(new BadgeServiceSave { badges = [1001, 1002, 1013] });
        // The check runs during this wait and appends the missing 1000 and 1014 after the three
        // loaded ids, which explains the order expected below.
        game.Wait(1.2);

        Assert.Equal([1001, 1002, 1013, 1000, 1014], Earned);
        Assert.Equal(speed, game.Generators.TimeBoosts.Value);
        Assert.Equal(5, RewardsUnlocked.Count);
    }

    [Fact]
    public void AStatisticBadgeShowsItsProgressAndMayPayNothing()
    {
        var badge = game.Services.BadgeService.GetNonUniqueData(6)!;
        game.Services.GameModeService.AddSlotGameWonCount(49);
        game.Wait(1.2);
        Assert.Equal("Games won: 49/50", badge.ObjectiveText);
        Assert.Empty(Earned);

        // 49 + 9 makes 58 wins, yet the text stops at 50/50 because progress is capped at the
        // goal.
        game.Services.GameModeService.AddSlotGameWonCount(9);
        game.Wait(1.2);
        Assert.Equal("Games won: 50/50", badge.ObjectiveText);
        Assert.True(game.Shows("Chicken Dinner"));
        Assert.False(game.Find<BadgeNotificationHandler>().RewardLabel.IsActive);
    }

    private double RoundSeconds() =>
        game.Services.GenerationService.GetGetenerator(0).RealTime(game.Generators);

    /// <summary>
    /// The closing wait gives the badge check time to run; reading Earned right after Own could
    /// miss new badges.
    /// </summary>
    private void OwnBusinesses(int count, int units)
    {
        for (var id = 0; id < count; id++)
            game.Own(id, units);
        game.Wait(1.2);
    }
}
