/*
 * Lets callers read the wallet's balances without changing them.
 */
namespace Kelm.Game.Economy;

public interface ICurrencyInfo
{
    double CompanyCash { get; }
    double PlayerCash { get; }
    int Coins { get; }
    double Securities { get; }
    bool IsLoaded { get; }
}
