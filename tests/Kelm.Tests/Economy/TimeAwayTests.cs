/*
 * Checks that time spent away is paid exactly once, however the player leaves and whenever the
 * game is interrupted. Most tests hire a manager, note what a round is worth, let time pass and
 * divide the lifetime earnings by that worth, which gives a count of rounds or seconds without
 * fixed prices. NewGame holds off random events, since they would disturb that ratio. RoundOf must
 * be called before a test changes boosts that should not count.
 */
namespace Kelm.Tests.Economy;

public sealed class TimeAwayTests
{
    private const int Airliner = 7;
    private static readonly TimeSpan TwoHours = TimeSpan.FromHours(2);

    /// <summary>
    /// The same two hours reach the game as a restart, as time in the background and as one
    /// enormous frame.
    /// </summary>
    public static TheoryData<string, Action<GameDriver>> Absences => new()
    {
        { "closed", game => game.Relaunch(TwoHours) },
        { "minimised", game => game.BeAway(TwoHours) },
        { "machine asleep", game => game.Step(TwoHours.TotalSeconds) },
    };

    [Theory]
    [MemberData(nameof(Absences))]
    public void TwoHoursAwayPayWholeRoundsOnce(string how, Action<GameDriver> beAway)
    {
        using var game = NewGame();
        var round = RoundOf(game, game.Hire(Airliner));

        beAway(game);
        game.Wait(1);
        // Losing focus again soon after the return must not pay the absence a second time.
        game.Host.LoseFocus();
        game.Wait(1);

        var paid = Math.Round(game.Player.LifetimeEarnings / round.ValuePerRound, 3);
        // The name is compared along with the number so that a failure tells which absence it was.
        // The two seconds of waiting must not complete another round, or the floor would be one
        // too low.
        Assert.Equal((how, Math.Floor(TwoHours.TotalSeconds / round.GenerationInterval)), (how, paid));
    }

    [Fact]
    public void TimeInViewWithoutFocusIsPlayedAndNotPaidAgain()
    {
        using var game = NewGame();
        var round = RoundOf(game, game.Hire(Airliner));
        // Longer frames keep the two hours down to about 28,800 steps.
        game.FrameSeconds = 0.25;

        game.Host.LoseFocus();
        // The extra half round ends the wait in the middle of a round, so that rounding of frames
        // can't add or lose one.
        game.Wait(TwoHours.TotalSeconds + round.GenerationInterval / 2);
        game.Host.LoseFocus();
        game.BeAway(TimeSpan.FromSeconds(1));

        var paid = game.Player.LifetimeEarnings / round.ValuePerRound;
        Assert.Equal(TwoHours.TotalSeconds / round.GenerationInterval, paid, 0.02);
    }

    /// <summary>
    /// The pause falls at different moments of loading. Two hours closed and one hour paused must
    /// come to three, 10,800 s, for earnings as well as for the moon's timer, which falls from
    /// 30,000 to about 19,200.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    [InlineData(8)]
    [InlineData(20)]
    public void PausesWhileLoadingNeitherDoubleNorLoseTheAbsence(int framesBeforePause)
    {
        using var game = NewGame(waitsForGame: false);
        var round = RoundOf(game, game.Hire(Airliner));
        var moon = game.Services.PlanetService.GetPlanet(1)!;
        moon.Load(new PlanetSave { state = PlanetState.Opening, unlockTimer = 30_000 });

        game.Relaunch(TwoHours);
        game.Frames(framesBeforePause);
        game.Host.LoseFocus();
        game.BeAway(TimeSpan.FromHours(1));
        game.WaitForGame();

        var generator = game.Services.GenerationService.GetGetenerator(Airliner);
        // Cash of the unfinished round is added, as it isn't yet in the lifetime earnings.
        var earned = game.Player.LifetimeEarnings + generator.AccumulatedCash;
        Assert.InRange(earned / round.ValuePerSecond, 3 * 3600 * 0.95, 3 * 3600 + 20);
        Assert.Equal(30_000 - 3 * 3600, game.Services.PlanetService.GetPlanet(1)!.UnlockTimer, 20f);
    }

    [Fact]
    public void QuittingTheMomentTheAbsenceIsKnownDoesNotForfeitIt()
    {
        using var game = NewGame(waitsForGame: false);
        var round = RoundOf(game, game.Hire(Airliner));

        game.Relaunch(TwoHours);
        // Relaunches as soon as the sleep service starts on the absence. The two hours must still
        // be paid after the second start, less at most one unfinished round.
        game.WaitUntil(() => game.Services.SleepService.IsRunning);
        game.Relaunch();
        game.WaitForGame();

        Assert.InRange(game.Player.LifetimeEarnings / round.ValuePerSecond,
            7200 - round.GenerationInterval, 7220);
    }

    [Fact]
    public void ARoundFinishedByTheRemainderIsPaidWhileLoading()
    {
        using var game = NewGame();
        var generator = game.Hire(Airliner);
        var round = RoundOf(game, generator);
        generator.SetGenerateTimer((float)(round.GenerationInterval * 0.7));

        // The 2.4 rounds away hold two whole ones, which make up the offline balance. The
        // remaining 0.4 joins the 0.7 already run to 1.1, which finishes a third round during
        // loading: 3.1 in all.
        game.Relaunch(TimeSpan.FromSeconds(round.GenerationInterval * 2.4));

        Assert.Equal(2, game.Services.GenerationService.TotalOfflineBalance / round.ValuePerRound, 3);
        Assert.Equal(3.1, game.Player.LifetimeEarnings / round.ValuePerRound, 0.03);
    }

    [Fact]
    public void EveryRoundIsPaidOnceWhileTheScenesChange()
    {
        using var game = NewGame();
        game.Hire(0);
        var finished = 0.0;
        var before = game.Player.LifetimeEarnings;
        using var listening = GameEvents.AccumulationCompleted.Subscribe((each, _) => finished += each.AccumulatedCash);

        game.Views.Show(ViewType.LoadingView, new ViewData { UserData = new LoadSceneData() });
        // The game counts as in play before the change begins, so the wait may end only after the
        // loading scene has been seen.
        var hasLeft = false;
        game.WaitUntil(() =>
        {
            // A round ends in every frame, so also in those in which the tiles go and come.
            game.Services.GenerationService.GetGetenerator(0).SetGenerateTimer(100);
            hasLeft |= SceneLoader.Active.BuildIndex == SceneIndex.Loading;
            return hasLeft && game.IsInGame;
        });

        Assert.Equal(finished, game.Player.LifetimeEarnings - before, 6);
    }

    /// <summary>
    /// A manual round is 0.3 done when the game closes. After 0.3 rounds away it finishes during
    /// the wait below; after 10 it finished while closed. Both pay one round, since nobody starts
    /// the next.
    /// </summary>
    [Theory]
    [InlineData(0.3)]
    [InlineData(10)]
    public void AManualRoundInterruptedByARestartPaysOneFullRound(double roundsAway)
    {
        using var game = NewGame();
        var generator = game.Own(5);
        var round = RoundOf(game, generator);
        game.FrameSeconds = 0.25;
        game.Click(game.OnTile(5, "Generate"));
        game.Wait(round.GenerationInterval * 0.3);

        game.Relaunch(TimeSpan.FromSeconds(round.GenerationInterval * roundsAway));
        game.Wait(round.GenerationInterval * 1.5);

        Assert.Equal(1, game.Player.LifetimeEarnings / round.ValuePerRound, 0.02);
    }

    [Fact]
    public void MoreRoundsThanAnIntHoldsAreAllPaidAndEndedBoostsAreNot()
    {
        using var game = NewGame();
        var generator = game.Hire(0);
        generator.AddTimeBoost(BoostInfo.CreateTemp("fast", 1e7));
        var round = RoundOf(game, generator);
        // The worth of a round was taken before this boost, which lasts 60 s of the two hours.
        // Paying it for that minute would add 49 * 60 = 2940 s of earnings, far outside the
        // tolerance of 2.
        generator.AddProfitBoost(BoostInfo.CreateTimed("short", 50, game.Services.TimeService.UnixTimeInt + 60));

        game.BeAway(TwoHours);

        Assert.Equal(7200, game.Services.GenerationService.TotalOfflineBalance / round.ValuePerSecond, 2.0);
    }

    private static GameDriver NewGame(bool waitsForGame = true)
    {
        // Without WaitsForGame a Relaunch returns during loading, which lets a test interrupt it;
        // the first start is waited for here in either case.
        var game = PinnedGame.Start(new DriverOptions { WaitsForGame = waitsForGame });
        game.WaitForGame();
        game.HoldOffEvents();
        return game;
    }

    private static ProfitResult RoundOf(GameDriver game, GeneratorInfo generator) =>
        generator.ConstructProfitResult(game.Generators);
}
