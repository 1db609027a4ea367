/*
 * Kinds of scene; the mode service treats None and Loading as no game.
 */
namespace Kelm.Game.Foundation;

public enum GameModeName : byte
{
    None,
    Loading,
    Game,
    ManagerSlot,
    SlotGame,
    RaceGame,
    LaneRunner,
}
