/*
 * Finds mechanic settings by planet id, or takes a whole new set.
 */
namespace Kelm.Game.Data;

public interface IMechanicDataRepository : IRepository
{
    void SetFromExternalDataSource(IEnumerable<MechanicData> mechanics);

    MechanicData? GetMechanicData(int planetId);

    int Count { get; }
}
