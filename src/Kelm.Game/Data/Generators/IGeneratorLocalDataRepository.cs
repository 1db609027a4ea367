/*
 * Read access to generators' local data; an unknown id gives null.
 */
namespace Kelm.Game.Data;

public interface IGeneratorLocalDataRepository : IRepository
{
    GeneratorLocalData? GetLocalData(int generatorId);

    IReadOnlyCollection<GeneratorLocalData> LocalDatas { get; }
}
