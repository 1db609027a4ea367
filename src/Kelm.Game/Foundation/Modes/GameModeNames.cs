/*
 * Maps a scene's name to its mode by exact, case-sensitive match; LoadingScene and Restart share
 * Loading, and an unlisted name falls to None.
 */
namespace Kelm.Game.Foundation;

public static class GameModeNames
{
    public static GameModeName ForScene(string sceneName) => sceneName switch
    {
        "LoadingScene" or "Restart" => GameModeName.Loading,
        "GameScene" => GameModeName.Game,
        "ManagerSlot" => GameModeName.ManagerSlot,
        "MoneySink_SlotMachine" => GameModeName.SlotGame,
        "MoneySink_RacingGame" => GameModeName.RaceGame,
        "LaneRunner" => GameModeName.LaneRunner,
        _ => GameModeName.None,
    };
}
