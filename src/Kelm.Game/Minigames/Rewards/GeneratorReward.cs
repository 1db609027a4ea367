/*
 * Adds live units of one generator, one by default, and then saves the player data.
 */
namespace Kelm.Game.Minigames;

public sealed class GeneratorReward : Reward
{
    public required int GeneratorID { get; init; }
    public int Count { get; init; } = 1;

    protected override void Grant()
    {
        Services.TransportService.AddLiveUnits(GeneratorID, Count);
        Player.LegacyPlayerData.Save();
    }
}
