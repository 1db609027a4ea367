/*
 * Pays out a set number of coins, marked as free.
 */
namespace Kelm.Game.Minigames;

public sealed class CoinReward : Reward
{
    public required int Coins { get; init; }

    protected override void Grant() => Player.AddCoins(Coins, isFree: true);
}
