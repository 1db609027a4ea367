/*
 * Keys mechanic settings by planet id. Two records for one planet make filling the table throw.
 */
namespace Kelm.Game.Data;

public sealed class MechanicDataRepository()
    : KeyedRepository<MechanicJsonData, MechanicData>(MechanicData.Load, data => data.PlanetId), IMechanicDataRepository
{
    public void SetFromExternalDataSource(IEnumerable<MechanicData> mechanics) => Replace(mechanics);

    public MechanicData? GetMechanicData(int planetId) => Find(planetId);
}
