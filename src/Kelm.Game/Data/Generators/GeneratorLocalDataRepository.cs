/*
 * Serves generators' local data by generator id, keeping each row itself as the record without
 * conversion.
 */
namespace Kelm.Game.Data;

public sealed class GeneratorLocalDataRepository()
    : KeyedRepository<GeneratorLocalData, GeneratorLocalData>(row => row, data => data.id), IGeneratorLocalDataRepository
{
    public IReadOnlyCollection<GeneratorLocalData> LocalDatas => Records.Values;

    public GeneratorLocalData? GetLocalData(int generatorId) => Find(generatorId);
}
