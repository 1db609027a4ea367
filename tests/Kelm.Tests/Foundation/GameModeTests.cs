/*
 * Drives a whole game to check what spans several services: a win with its reset and reward, music
 * that fades between modes, sound effects and muting, and the back key. Waits run on the game's
 * time, so the seconds between steps decide which stage of a fade or a win is looked at.
 */
namespace Kelm.Tests.Foundation;

public sealed class GameModeTests
{
    [Fact]
    public void WinningPaysAfterTheResetAndDoublesTheNextReward()
    {
        using var game = GameDriver.NewGame();
        var mode = game.Services.GameModeService;
        var (reward, startCoins, startTime) = (mode.NextWinCoinReward, game.Coins, mode.GameStartTime);
        mode.AddResetCount(2);
        game.Own(0, count: 3);

        mode.StartWinGame();
        game.Wait(1);
        Assert.True(game.IsOpen(ViewType.EndGameView));
        mode.EndWinGame(reward);
        game.WaitForReload();
        // The kill follows the reload at once, so the win count, the doubled reward and the coins
        // must be in the save by then.
        game.Kill();
        game.Relaunch();

        mode = game.Services.GameModeService;
        Assert.Equal((1, 0, 2 * reward, startTime), (mode.WinCount, mode.ResetCount, mode.NextWinCoinReward, mode.GameStartTime));
        // The vehicles are gone but the reward is there, so the reset did not take the coins with
        // it.
        Assert.Equal((startCoins + reward, 0), (game.Coins, game.Services.TransportService.GetUnitTotalCount(0)));
    }

    [Fact]
    public void TheRewardAndTheWalletStopAtTheLargestInt()
    {
        using var game = GameDriver.NewGame();
        var mode = game.Find<GameModeService>();
        // The reward doubles with each win, and 40 doublings pass the largest int even from 1, so
        // it must stop there and not wrap round.
        mode.LoadSave(new GameModeServiceSave { winCount = 40 });
        game.GiveCoins(5);
        // The wallet already holds coins, so adding the largest int would overflow a plain sum.
        game.Player.AddCoins(mode.NextWinCoinReward);
        Assert.Equal((int.MaxValue, int.MaxValue), (mode.NextWinCoinReward, game.Coins));
    }

    [Fact]
    public void MusicChangesWaitTheirTurn()
    {
        using var game = GameDriver.NewGame();
        var music = game.Find<SoundManager>().BackgroundMusicSource;
        game.Services.GameModeService.SetGameMode(GameModeName.LaneRunner);
        game.Wait(0.5);
        Assert.Equal(0.5, music.Volume, tolerance: 0.1);
        // Asked for while the first fade is still under way. Two seconds later the first change's
        // clip plays, and only after that comes this one's, at full volume.
        game.Services.GameModeService.SetGameMode(GameModeName.Game);
        game.Wait(2);
        Assert.Equal("SplitBackMusic", music.Clip?.Name);
        game.Wait(2);
        Assert.Equal(("GameBackMusic", 1f, true), (music.Clip?.Name, music.Volume, music.IsPlaying));
    }

    [Fact]
    public void AFadeCutShortByAReloadDoesNotBlockTheNext()
    {
        using var game = GameDriver.NewGame();
        game.Services.GameModeService.SetGameMode(GameModeName.LaneRunner);
        // No time passes after the mode change, so the reload cuts its fade short. Were that fade
        // still counted as running, the next change would wait for it and the clip would stay as
        // it was.
        SceneLoader.Load(SceneIndex.Loading);
        game.WaitForReload();
        game.Services.GameModeService.SetGameMode(GameModeName.LaneRunner);
        game.Wait(1.5);
        Assert.Equal("SplitBackMusic", game.Find<SoundManager>().BackgroundMusicSource.Clip?.Name);
    }

    [Fact]
    public void EveryEffectHasAClipAndMutingOutlastsARelaunch()
    {
        using var game = GameDriver.NewGame();
        var clips = game.Find<SoundManager>().Clips;
        var effects = Enum.GetValues<SoundName>().Where(sound => !sound.IsMusic());
        Assert.All(effects, sound => Assert.Contains(sound.ClipName(), clips));

        game.Services.SoundService.SetMute(true);
        game.Relaunch();
        Assert.Equal(0, Audio.Volume);
    }

    [Fact]
    public void TheBackKeyClosesTheGamesScreenAndRunsOnlyTheTopAction()
    {
        using var game = GameDriver.NewGame();
        var ui = game.Services.LegacyGameUI!;
        var olderRuns = 0;
        // This action lies beneath the one that closes the games screen. The first Escape must
        // close the screen and leave the count at 0, and the second reaches this action.
        ui.AddBackAction(() => olderRuns++);
        ui.ShowGames();
        game.Press(Key.Escape);
        Assert.Equal((false, 0), (ui.GameScreen.ActiveSelf, olderRuns));
        game.Press(Key.Escape);
        Assert.Equal(1, olderRuns);
    }
}
