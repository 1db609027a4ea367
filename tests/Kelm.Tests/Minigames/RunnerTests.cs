/*
 * Plays the rocket minigame frame by frame and checks its blocks, its result card and what it
 * pays. NewGame starts with 1,000 of company cash, so each 5 percent won shows as 50. A test then
 * starts a run, steers with Collect or DashAt, and lets Finish wait for the result card and
 * confirm it. The last test runs the scene alone in a bare Runtime, without the game around it.
 */
namespace Kelm.Tests.Minigames;

public sealed class RunnerTests
{
    [Fact]
    public void FourPinkBlocksAndADoubleClickOnOkPayAFifthOnce()
    {
        using var game = NewGame();
        var music = SoundManager.Instance!.BackgroundMusicSource;
        // Kept so that the change of music during the flight home, and its return afterwards, can
        // be recognised.
        var usualTune = music.Clip;
        var motor = game.StartRunner();

        for (var i = 0; i < 4; i++)
            Collect(game);
        Assert.True(game.Shows("+20%"));
        Assert.Equal(0.5f, Time.Scale);

        // The flight home goes straight up, through whatever is in the way.
        game.WaitUntil(() => motor.HorizontalVelocity == 0);
        game.Click(PlayerMotor.CashOutButtonName);
        game.WaitUntil(() => music.Clip != usualTune);
        Finish(game);

        // Four blocks at 5 percent each make 20 percent of 1,000. A second payment from the double
        // click in Finish would show here.
        Assert.Equal(1200, game.CompanyCash, precision: 3);
        Assert.Equal((1, 1), (Time.Scale, game.Services.SplitService.SpinCounter));
        game.WaitUntil(() => music.Clip == usualTune && music.Volume == 1);

        game.StartRunner();
        var next = game.Find<LaneRunnerGameManager>();
        Assert.Equal((3, 3), (next.HighScore, next.TempScore));
    }

    [Fact]
    public void QuittingOnTheResultCardKeepsTheWinnings()
    {
        using var game = NewGame();
        game.StartRunner();
        Collect(game);
        game.Find<LaneRunnerGameManager>().OnGameEnd(success: true);

        // Relaunches without pressing OK, so the winnings must not depend on the card being
        // confirmed.
        game.Relaunch();

        Assert.Equal(1050, game.CompanyCash, precision: 3);
    }

    [Fact]
    public void BlueBouncesAndTurnsRedAndRedEndsARunThatStillPays()
    {
        using var game = NewGame(coinChances: "[2, 0]");
        var coins = game.Coins;
        var rocket = game.StartRunner().Node;
        Collect(game);
        Collect(game);

        var tiles = game.Find<SpawnManager>().ActiveTiles;
        var blue = game.DashAt("blue");
        // The side is noted before the hit, because the bounce must leave the rocket on the side
        // it came from.
        var side = MathF.Sign(rocket.Position.X);
        game.WaitUntil(() => blue.IsDestroyed);
        // The blue tile is destroyed, and a red one must stand at exactly its position, which
        // keeps the number of active tiles at 30.
        Assert.Equal("red", tiles.Single(tile => tile.Position == blue.Position).Name);
        Assert.Equal((true, side, 30), (rocket.IsActive, MathF.Sign(rocket.Position.X), tiles.Count));

        game.DashAt("red");
        game.WaitUntil(() => !rocket.IsActive, timeout: 1);
        Finish(game);
        // With these chances the two pink blocks end as one coin and one share of 5 percent, and
        // the crash into red takes neither away.
        Assert.Equal(1050, game.CompanyCash, precision: 3);
        Assert.Equal(coins + 1, game.Coins);
    }

    [Theory]
    [InlineData(0, "Nothing this time", false)]
    [InlineData(1, "Run complete", true)]
    public void ACrashReadsAsAWinOnlyWithAHaul(int pinkBlocks, string title, bool isWin)
    {
        using var game = NewGame();
        var rocket = game.StartRunner().Node;
        for (var i = 0; i < pinkBlocks; i++)
            Collect(game);
        game.DashAt("red");
        game.WaitUntil(() => !rocket.IsActive, timeout: 1);
        game.WaitUntil(() => game.All<LaneRunnerCompletedView>().Count > 0);

        var result = game.Find<LaneRunnerCompletedView>();
        Assert.Equal(title, result.TitleText.PlainText);
        // The prize picture and the content go together, as do the empty picture and the fail
        // text, and only one of the two pairs may show.
        Assert.Equal((isWin, isWin, !isWin, !isWin),
            (result.PrizePicture.IsActive, result.ContentParent.IsActive, result.EmptyPicture.IsActive, result.FailText.IsLive));
        Finish(game);
    }

    [Fact]
    public void ARunWithNoInputEndsByItselfOnATrackWithEvenGaps()
    {
        using var game = NewGame();
        game.StartRunner();
        var tiles = game.Find<SpawnManager>().ActiveTiles;
        // Pairing the list with itself shifted by one gives each tile with its successor.
        Assert.All(tiles.Zip(tiles.Skip(1)), pair =>
        {
            Assert.NotEqual(pair.First.Name, pair.Second.Name);
            // Positions are centres, so half of both heights comes off the distance. Heights of 2
            // and 4 with centres 4 apart, for example, leave a gap of 1.
            Assert.Equal(1, pair.Second.Position.Y - pair.First.Position.Y - (Height(pair.First) + Height(pair.Second)) / 2);
        });

        Finish(game);
        Assert.Equal(1000, game.CompanyCash);

        static float Height(Node tile) => tile.Require<TriggerVolume>().Size.Y;
    }

    [Fact]
    public void AFailedRunPaysNothingAndLeavingInSlowMotionRestoresTime()
    {
        using var game = NewGame();
        game.StartRunner();
        // A block is collected first, so that there is a haul for the failed run to lose.
        Collect(game);
        game.Find<LaneRunnerGameManager>().OnGameEnd(success: false);
        Assert.True(game.Find<LaneRunnerCompletedView>().FailText.IsLive);

        Finish(game);
        Assert.Equal((1000, 1), (game.CompanyCash, Time.Scale));
    }

    [Fact]
    public void ARunLeftMinimisedForAnHourGoesOnAndStillPays()
    {
        using var game = NewGame();
        var rocket = game.StartRunner().Node;
        Collect(game);
        game.BeAway(TimeSpan.FromHours(1));
        // The hour away must not be played out as one long step that ends the run.
        Assert.True(rocket.IsActive);

        Finish(game);
        Assert.Equal(1050, game.CompanyCash, precision: 3);
        Assert.Equal(1, Time.Scale);
    }

    [Fact]
    public void TheSceneStartsAndEndsByItselfWithoutTheServices()
    {
        using var runtime = new Runtime();
        SceneLoader.Register(new SceneDefinition(0, "LaneRunner", RunnerTemplate.Build));
        runtime.Launch();
        runtime.Frame(0.1);
        // Calls the block's handler directly, so it too has to cope without the game's services.
        LaneRunnerGameManager.OnYellowBlockHitted();
        // 300 frames of 0.1 seconds give the run 30 seconds to end without any input.
        for (var frame = 0; frame < 300; frame++)
            runtime.Frame(0.1);

        var result = Assert.Single(Stage.FindAll<LaneRunnerCompletedView>());
        result.OkButton.Press();
        Assert.False(result.BackgroundImage.IsLive);
        // Missing services must not even cause a warning: every recent log entry has to be at Info
        // level.
        Assert.DoesNotContain(runtime.Log.Recent, entry => entry.Level != LogLevel.Info);
    }

    private static GameDriver NewGame(string coinChances = "[0]")
    {
        // The chances are replaced before launch, so the game never starts with the usual ones.
        var game = GameDriver.NewGame(new() { BeforeLaunch = _ => Resources.ReplaceText("Data/rocket_prob", coinChances) });
        game.Player.SetCompanyCash(1000);
        game.OpenGames();
        // Set only after the games screen is open, so that the run itself advances in steps of a
        // sixtieth of a second.
        game.FrameSeconds = 1.0 / 60;
        return game;
    }

    private static void Collect(GameDriver game)
    {
        var block = game.DashAt("pink");
        // The block turning inactive is the sign that it was hit. A dash that misses fails after
        // one second.
        game.WaitUntil(() => !block.IsActive, timeout: 1);
        game.Frames(2);
    }

    private static void Finish(GameDriver game)
    {
        game.WaitUntil(() => game.All<LaneRunnerCompletedView>().Count > 0);
        var ok = game.Find<LaneRunnerCompletedView>().OkButton;
        game.WaitToClick(ok);
        // The double click makes each test that ends here also check that confirming twice does
        // not pay twice.
        game.DoubleClick(ok);
        game.WaitForGame();
    }
}
