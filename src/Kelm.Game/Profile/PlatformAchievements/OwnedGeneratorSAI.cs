/*
 * Holds while the transport service reports units of one generator.
 */
namespace Kelm.Game.Profile;

public sealed class OwnedGeneratorSAI(int generatorId) : StoreAchievementItem
{
    public override bool Check() => Services.TransportService.HasUnits(generatorId);
}
