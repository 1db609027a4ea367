/*
 * Stages of a generator, of which GeneratorInfoCollection.Update runs only Active.
 */
namespace Kelm.Game.Economy;

public enum GeneratorState
{
    Unknown = 0,
    Active = 1,
    Unlockable = 2,
    Locked = 3,
    Special = 4,
    Researchable = 5,
}
