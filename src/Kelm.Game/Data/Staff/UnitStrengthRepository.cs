/*
 * Keys strength records by generator id, whether converted from file rows or handed over
 * ready-made, which discards the earlier ones.
 */
namespace Kelm.Game.Data;

public sealed class UnitStrengthRepository()
    : KeyedRepository<UnitStrengthJsonData, UnitStrengthData>(row => new(row.id, row.strength), data => data.Id),
        IUnitStrengthRepository
{
    public void SetFromExternalSource(IEnumerable<UnitStrengthData> strengths) => Replace(strengths);

    public UnitStrengthData? GetStrengthData(int generatorId) => Find(generatorId);
}
