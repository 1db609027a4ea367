/*
 * Gives each table one bit, so that ServerTableLoader can keep the loaded set in a single value.
 */
namespace Kelm.Game.Data;

/// <summary>The tables that the balance server can provide.</summary>
[Flags]
internal enum ServerTables
{
    None = 0,
    Planets = 1 << 0,
    ShipModules = 1 << 1,
    Mechanics = 1 << 2,
    Secretaries = 1 << 3,
    UnitStrength = 1 << 4,
    Bank = 1 << 5,
    Generators = 1 << 6,
    Managers = 1 << 7,
    PlanetGenerators = 1 << 8,
    PersonalImprovements = 1 << 9,
    ManagerImprovements = 1 << 10,
    LiveBalance = Generators | Managers,
    /// <summary>
    /// Bits 0 to 10, which is 2047. IsComplete compares for equality, so a twelfth table needs a
    /// shift of 12 here.
    /// </summary>
    All = (1 << 11) - 1,
}
