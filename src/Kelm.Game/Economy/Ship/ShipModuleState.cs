/*
 * Stages of a module: locked, purchasable once its planet opens, then bought.
 */
namespace Kelm.Game.Economy;

public enum ShipModuleState
{
    Locked = 0,
    Available = 1,
    Opened = 2,
}
