/*
 * Tells how StartOpening ended; only Success means the prices were paid.
 */
namespace Kelm.Game.Economy;

public enum PlanetActionStatus
{
    Success = 0,
    IsNull = 1,
    /// <summary>
    /// Returned for any state but Closed, so also during the countdown.
    /// </summary>
    AlreadyOpened = 2,
    NotEnoughCash = 3,
}
