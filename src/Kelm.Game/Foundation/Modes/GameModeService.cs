/*
 * Keeps the current scene mode and the saved counters, and carries a win from its announcement to
 * its payout. StartWinGame counts the win and hands the reward to the end-game window; EndWinGame
 * resets, pays, saves and reloads. Between the two, isWinUncollected blocks a second count and
 * makes GetSave leave the open win out. Setup starts a routine that waits for the load before it
 * stamps the start time.
 */
namespace Kelm.Game.Foundation;

/// <summary>Knows which kind of scene is up, counts sales and wins, and runs the end of a won game.</summary>
public sealed class GameModeService : SaveableGameBehaviour, IGameModeService
{
    private bool isWinUncollected;

    public GameModeName GameModeName { get; private set; } = GameModeName.Loading;
    public bool IsGame => GameModeName is not (GameModeName.None or GameModeName.Loading);
    public bool IsMainScene => GameModeName == GameModeName.Game;
    public bool IsMinigame => IsGame && !IsMainScene;
    public int ResetCount { get; private set; }
    public int SlotGameWonCount { get; private set; }
    public bool IsFirstTimeLaunch { get; private set; } = true;
    public int WinCount { get; private set; }
    public int GameStartTime { get; private set; }

    /// <summary>
    /// Doubles with each win: a base of 10 would give 80 once WinCount is 3. The cap is applied to
    /// the double, before the cast, so a large count cannot overflow the int.
    /// </summary>
    public int NextWinCoinReward =>
        (int)Math.Min(ResourceService.Defaults.baseWinCoinReward * Math.Pow(2, WinCount), int.MaxValue);

    public override string SaveKey => "game_mode_service";
    public override Type SaveType => typeof(GameModeServiceSave);

    public void Setup(object? data) => StartRoutine(StampGameStart());

    public void SetGameMode(GameModeName newGameModeName)
    {
        var previous = GameModeName;
        // Set before the event is raised, so that listeners who read GameModeName already see the
        // new mode.
        GameModeName = newGameModeName;
        if (previous != newGameModeName)
            GameEvents.OnGameModeChanged(previous, newGameModeName);
    }

    public void AddResetCount(int count) => ResetCount += count;

    public void AddSlotGameWonCount(int count) => SlotGameWonCount += count;

    public void SetIsFirstLaunchGame(bool value) => IsFirstTimeLaunch = value;

    public void StartWinGame()
    {
        if (isWinUncollected)
            return;

        isWinUncollected = true;
        // Read before WinCount rises, since the reward depends on it; read after, the first win
        // would pay twice the base.
        var reward = NextWinCoinReward;
        WinCount++;
        GameEvents.OnWinGame(WinCount, reward);
        ViewService.ShowDelayed(ViewType.EndGameView, KelmUISettings.ViewShowDelay, new ViewData { UserData = reward });
    }

    public void EndWinGame(int coinCount) => ViewService.Utils.CreateEndGameCoins(() =>
    {
        Services.SaveService.ResetByWinGame();

        // Paid after the reset, which would clear it.
        Player.AddCoins(coinCount);
        Services.SaveService.SaveAll();
        ViewService.ReloadGame();
    });

    /// <summary>
    /// With an open win, a WinCount of 3 is stored as 2, so after a reload the next StartWinGame
    /// brings it to 3 again.
    /// </summary>
    public override object GetSave() => new GameModeServiceSave
    {
        resetCount = ResetCount,
        gameWonCount = SlotGameWonCount,
        isFirstTimeLaunch = IsFirstTimeLaunch,

        // A game left before its reward still has its ship, and will lift off again for the same reward.
        winCount = isWinUncollected ? WinCount - 1 : WinCount,
        gameStartTime = GameStartTime,
    };

    public override void LoadSave(object? obj)
    {
        var save = obj as GameModeServiceSave ?? new GameModeServiceSave();
        ResetCount = save.resetCount;
        SlotGameWonCount = save.gameWonCount;
        IsFirstTimeLaunch = save.isFirstTimeLaunch;
        WinCount = save.winCount;
        GameStartTime = save.gameStartTime;
        IsLoaded = true;
    }

    public override void LoadDefaults() => LoadSave(null);

    public override void ResetFull() => ResetByWinGame();

    /// <summary>
    /// WinCount, GameStartTime and IsFirstTimeLaunch survive, even through ResetFull. Clearing the
    /// flag lets GetSave store the full WinCount from here on.
    /// </summary>
    public override void ResetByWinGame()
    {
        isWinUncollected = false;
        ResetCount = 0;
        SlotGameWonCount = 0;
        IsLoaded = true;
    }

    protected override void OnEnable()
    {
        Listen(GameEvents.Pause, EndFirstLaunch);
        Listen(GameEvents.Quit, EndFirstLaunch);
        Listen(GameEvents.GameModeChanged, OnGameModeChanged);
    }

    private IEnumerable<Wait> StampGameStart()
    {
        // Before the load, GameStartTime is 0 even for an old game, and LoadSave would overwrite a
        // stamp made too early.
        yield return Wait.Until(() => IsLoaded && TimeService.IsValid && Services.SleepService.IsRunning);
        if (GameStartTime == 0)
            GameStartTime = TimeService.UnixTimeInt;
    }

    private void EndFirstLaunch()
    {
        if (!IsLoaded)
            return;

        IsFirstTimeLaunch = false;
        Services.SaveService.Save(this, flush: true);
    }

    private void OnGameModeChanged(GameModeName previous, GameModeName current)
    {
        // Coming back from a minigame does not match, so sprites are dropped only on entry from
        // loading.
        if (previous == GameModeName.Loading && current == GameModeName.Game)
            ResourceService.Sprites.RemovePlanetContainersExcept(Planets.CurrentPlanet.Id);
    }
}
