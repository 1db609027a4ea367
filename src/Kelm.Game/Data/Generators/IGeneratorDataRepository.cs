namespace Kelm.Game.Data;

public interface IGeneratorDataRepository : IRepository
{
    /// <summary>Overwrites the balance of the generator with the row's id.</summary>
    void ReplaceValues(GeneratorJsonData data);

    /// <summary>Adds generators to a loaded table; a repeated id throws.</summary>
    void Append(IEnumerable<GeneratorData> generators, GeneratorType type);

    GeneratorData? GetGeneratorData(int id);

    /// <summary>A new list: the vehicles by id, then the planet generators by id.</summary>
    List<GeneratorData> GeneratorCollection { get; }

    int[] NormalIds { get; }

    void AppendFromFile(string file, GeneratorType type);

    Dictionary<int, GeneratorData> Generators { get; }
}
