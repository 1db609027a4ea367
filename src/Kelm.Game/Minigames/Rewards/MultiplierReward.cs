/*
 * Adds a timed profit boost, a speed boost or both, and then saves; a factor left at 1 adds none.
 */
namespace Kelm.Game.Minigames;

/// <summary>Boosts every business for ten minutes.</summary>
public sealed class MultiplierReward : Reward
{
    private const int Seconds = 600;

    public int Profit { get; init; } = 1;
    public int Speed { get; init; } = 1;

    protected override void Grant()
    {
        var end = TimeService.UnixTimeInt + Seconds;
        // The GUID suffix gives each boost its own id, so a second prize does not reuse the first
        // one's.
        if (Profit > 1)
            GenerationService.Generators.AddProfitBoost(BoostInfo.CreateTimed("reward_profit_".GuidSuffix(), Profit, end));
        if (Speed > 1)
            GenerationService.Generators.AddTimeBoost(BoostInfo.CreateTimed("reward_time_".GuidSuffix(), Speed, end));
        Player.LegacyPlayerData.Save();
    }
}
