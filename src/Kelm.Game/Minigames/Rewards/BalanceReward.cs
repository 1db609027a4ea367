/*
 * Pays a fixed amount of company cash when granted, and logs it.
 */
namespace Kelm.Game.Minigames;

public sealed class BalanceReward : Reward
{
    public required double BalanceGain { get; init; }

    protected override void Grant()
    {
        Player.AddGenerationCompanyCash(BalanceGain);
        Log.Info($"AddBalance from BalanceReward::Apply -> {BalanceGain}");
    }
}
