namespace Kelm.Game.Minigames;

/// <summary>Pays a share of the company cash.</summary>
public sealed class LifetimeBalanceReward : Reward
{
    private const double LeastGain = 20;

    private double? paid;

    public required double PercentGain { get; init; }

    /// <summary>What it would pay now or, once applied, what it paid.</summary>
    public double Gain => paid ?? GainNow;

    private double GainNow => Math.Max(LeastGain, PercentGain * Player.CompanyCash.Value);

    protected override void Grant()
    {
        paid = GainNow;
        Player.AddGenerationCompanyCash(Gain);
        Log.Info($"AddBalance from LifetimeBalanceReward::Apply -> {PercentGain * Player.CompanyCash.Value}");
    }
}
