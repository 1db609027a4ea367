/*
 * Ranks rewards; the manager steps down by subtracting one, so values must stay consecutive.
 */
namespace Kelm.Game.Store;

public enum Rarity
{
    Common = 0,
    Rare = 1,
    Epic = 2,
    Legendary = 3,
}
