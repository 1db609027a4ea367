namespace Kelm.Game.Foundation;

public interface IGameModeService : IGameService
{
    GameModeName GameModeName { get; }

    /// <summary>True in the game scene and in every minigame.</summary>
    bool IsGame { get; }

    /// <summary>True in the game scene while no minigame lies over it.</summary>
    bool IsMainScene { get; }

    /// <summary>True while a minigame's scene lies over the game scene. It takes the back key then.</summary>
    bool IsMinigame { get; }

    bool IsLoaded { get; }

    /// <summary>Sales to investors since the last won game.</summary>
    int ResetCount { get; }

    int SlotGameWonCount { get; }
    bool IsFirstTimeLaunch { get; }
    int WinCount { get; }
    int NextWinCoinReward { get; }

    /// <summary>Unix seconds of the very first start; 0 until known.</summary>
    int GameStartTime { get; }

    void SetGameMode(GameModeName newGameModeName);

    void AddResetCount(int count);

    void AddSlotGameWonCount(int count);

    void SetIsFirstLaunchGame(bool value);

    /// <summary>Counts the win and shows the end-game window.</summary>
    void StartWinGame();

    /// <summary>Resets the game, pays the reward and reloads.</summary>
    void EndWinGame(int coinCount);
}
