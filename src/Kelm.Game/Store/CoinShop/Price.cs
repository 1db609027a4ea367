/*
 * Pairs an amount with its currency. Value is an object: CreateCoins boxes an int, so a reader
 * must unbox it as int.
 */
namespace Kelm.Game.Store;

public sealed record Price(object Value, CoinType Type) : IPrice
{
    public static Price CreateCoins(int coins) => new(coins, CoinType.Coin);
}

public enum CoinType
{
    Coin = 0,
    Real = 1,
}

public interface IPrice
{
    object Value { get; }
    CoinType Type { get; }
}
