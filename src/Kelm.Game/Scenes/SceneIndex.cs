/*
 * Gives scenes their fixed numbers, 0 to 6, which scene definitions such as the game's register
 * under.
 */
namespace Kelm.Game.Scenes;

/// <summary>The build index of every scene.</summary>
public static class SceneIndex
{
    public const int Loading = 0;
    public const int Game = 1;
    public const int SlotMachine = 2;
    public const int CarRace = 3;
    public const int Kickback = 4;
    public const int Restart = 5;
    public const int Runner = 6;
}
