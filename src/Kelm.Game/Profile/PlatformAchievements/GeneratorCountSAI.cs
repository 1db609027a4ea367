/*
 * Holds when the player has units of the generator and their total reaches the count.
 */
namespace Kelm.Game.Profile;

public sealed class GeneratorCountSAI(int generatorId, int count) : StoreAchievementItem
{
    public override bool Check() =>
        Services.TransportService.HasUnits(generatorId) && Services.TransportService.GetUnitTotalCount(generatorId) >= count;
}
