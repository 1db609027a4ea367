/*
 * Covers the milestones a business reaches as its units grow, and the toast that announces them.
 * Buy sets up the units, raises the level event and waits, after which tests read the milestone
 * ids, points, progress and round time. Announce feeds the toast invented entries instead, so its
 * queue can be tested without buying anything.
 */
namespace Kelm.Tests.Profile;

public sealed class MilestoneTests : IDisposable
{
    private readonly GameDriver game = GameDriver.NewGame();

    private IAchievmentServcie Milestones => game.Services.AchievmentService;
    private GeneratorInfo Rickshaw => game.Services.GenerationService.GetGetenerator(0);
    private AchievementNotificationHandler Toast => game.Find<AchievementNotificationHandler>();

    public void Dispose() => game.Dispose();

    [Fact]
    public void TheTwentyFifthRickshawHalvesTheRoundOnceAndForAll()
    {
        Buy(24);
        var round = RoundSeconds();
        Assert.False(Toast.NotificationContainer.IsActive);

        // The 25th unit is bought through the tile itself, so the real purchase path triggers the
        // milestone, not the event raised by Buy.
        game.GiveCash(1e9);
        game.Click(game.OnTile(0, "Buy"));
        game.Wait(0.6);
        Assert.Equal(round / 2, RoundSeconds(), precision: 4);
        Assert.True(game.Shows("Rickshaw Level Up") && game.Shows("Speed x2"));
        game.Wait(6);
        var tuckedAway = Toast.NotificationContainer.WorldRect;
        // By now the toast has moved aside, so the click goes 40 units in from its left edge, not
        // to its centre.
        game.ClickAt(tuckedAway.Center with { X = tuckedAway.Min.X + 40 });
        Assert.False(Toast.NotificationContainer.IsActive);

        game.Relaunch();
        Buy(30);
        // Still half the original round: applying the saved milestone a second time would make it
        // a quarter.
        Assert.Equal(round / 2, RoundSeconds(), precision: 4);
        Assert.Equal(5, Milestones.AchievmentPoints);
        // Progress runs from the last rung reached to the next: 5 units past 25 gives 0.2, which
        // is 5 of the 25 units up to 50.
        Assert.Equal(0.2f, Milestones.GetProgressForGenerator(0, 30), precision: 4);
    }

    [Fact]
    public void TheToastNamesTheVehicleAsItsCardDoesAndLeavesItsExperienceInSight()
    {
        game.Services.PlanetService.ForceSetOpened(KelmConst.MoonId);
        game.WaitUntil(() => game.IsOpen(ViewType.StartView));
        game.WaitForGame();
        Buy(24);
        game.GiveCash(1e12);
        game.Click(game.OnTile(0, "Buy"));
        game.Wait(0.5);

        Assert.True(game.Shows("Moon Rickshaw Level Up"));
        Assert.Empty(TextOverlap.Find());
    }

    /// <summary>
    /// One level event must award the rungs passed on the way, with ids running from 0 without
    /// gaps. Zero units give none, and past the last rung progress stays at 1.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(150, 4, 0.5)]
    [InlineData(7125, 44, 0.5)]
    [InlineData(10_000, 63, 1)]
    public void OnePurchaseClimbsEveryRungBelowIt(int units, int milestones, float progress)
    {
        Buy(units);

        Assert.Equal(Enumerable.Range(0, milestones), Milestones.GetAchievmentsForGenerator(0));
        Assert.Equal(progress, Milestones.GetProgressForGenerator(0, units), precision: 4);
    }

    [Fact]
    public void ASaleRestartsTheLadderAndKeepsCompletedAchievements()
    {
        Buy(100);
        Milestones.AddCompletedAchievment("kept");
        ((ISaveable)Milestones).ResetByInvestors();

        Assert.Empty(Milestones.GetAchievmentsForGenerator(0));
        Assert.Equal(0, Milestones.AchievmentPoints);
        Assert.True(Milestones.IsAchievmentCompleted("kept"));
    }

    [Fact]
    public void BatchesQueueAndShowTheirLastFourEntries()
    {
        Announce("a", "b", "c", "d", "e", "f");
        Announce("g");
        var shown = new List<string>();
        // Samples the name halfway through each entry's time, so small timing shifts do not
        // matter. Six entries are cut to the last four, "c" to "f"; "g" waits its turn and is
        // still the text at the sixth sample.
        for (var i = 0; i < 6; i++)
        {
            game.Wait(AchievementNotificationHandler.SecondsPerEntry / 2);
            shown.Add(Toast.Name.Text);
            game.Wait(AchievementNotificationHandler.SecondsPerEntry / 2);
        }

        Assert.Equal(["c", "d", "e", "f", "g", "g"], shown);
    }

    [Fact]
    public void ABatchThatWasCutOffDoesNotBlockLaterToasts()
    {
        var toast = Toast;
        Announce("a", "b", "c", "d");
        // Switching the node off interrupts the batch midway. If the handler still believed it was
        // busy afterwards, "later" would never appear.
        toast.Node.SetActive(false);
        toast.Node.SetActive(true);
        Announce("later", "last");
        game.Frames(2);

        Assert.Equal("later", toast.Name.Text);
    }

    /// <summary>
    /// The page is built and destroyed twice, and the second visit must add neither points nor a
    /// reward.
    /// </summary>
    [Fact]
    public void ASceneAchievementPaysOnce()
    {
        game.Own(0, 25);
        for (var visit = 0; visit < 2; visit++)
        {
            var page = Stage.Add(AchievementsPageTemplate.Build());
            game.Wait(2);
            Assert.True(game.Shows("25/25") && game.Shows("0/25"));
            page.Destroy();
        }

        Assert.Equal((10, 1), (Milestones.AchievmentPoints, RewardsUnlocked.Count));
    }

    /// <summary>
    /// The id -1 belongs to no business and the reward type is None, so only the display is
    /// exercised.
    /// </summary>
    private static void Announce(params string[] names) => GameEvents.OnGeneratorAchievmentsReceived(
        -1, [.. names.Select(name => new ExtendedAchievmentInfo(-1, name, null, 5, RewardType.None, 0))]);

    private double RoundSeconds() => Rickshaw.RealTime(game.Generators);

    /// <summary>
    /// The event is raised by hand after the units are set, and the wait lets its effects settle
    /// before anything is read.
    /// </summary>
    private void Buy(int total)
    {
        game.Own(0, total);
        GameEvents.OnGeneratorLevelUpdated(0);
        game.Wait(0.6);
    }
}
