namespace Kelm.Game.Staff;

/// <summary>How a staff purchase ended.</summary>
public enum KelmError
{
    Ok,
    NoEnoughCoins,
    ManagerNotHired,
    NotEnoughCompanyCash,
    TempMechanicNotAvailable,
    NoReports,
    NoBrokenedUnits,
}
