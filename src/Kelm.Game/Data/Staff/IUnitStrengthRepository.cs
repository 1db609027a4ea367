/*
 * Finds a strength record by generator id, or takes a new set.
 */
namespace Kelm.Game.Data;

public interface IUnitStrengthRepository : IRepository
{
    void SetFromExternalSource(IEnumerable<UnitStrengthData> strengths);

    UnitStrengthData? GetStrengthData(int generatorId);

    int Count { get; }
}
