/*
 * Names the steps of opening a planet; new planets start Closed.
 */
namespace Kelm.Game.Economy;

public enum PlanetState
{
    Closed = 0,
    Opening = 1,
    ReadyToOpen = 2,
    Opened = 3,
}
