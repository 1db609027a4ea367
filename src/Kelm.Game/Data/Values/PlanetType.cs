/*
 * Numbers the planets from 0 to 5, matching PlanetId's range.
 */
namespace Kelm.Game.Data;

public enum PlanetType
{
    Earth = 0,
    Moon = 1,
    Mars = 2,
    Asteroid = 3,
    Europe = 4,
    Titan = 5,
}
