/*
 * Keeps generators of both types in one table keyed by id; its own rows load as Normal, and others
 * are appended later with their type.
 */
namespace Kelm.Game.Data;

public sealed class GeneratorDataRepository()
    : KeyedRepository<GeneratorJsonData, GeneratorData>(row => new(row, GeneratorType.Normal), generator => generator.Id),
        IGeneratorDataRepository
{
    public Dictionary<int, GeneratorData> Generators => Records;

    /// <summary>
    /// OrderBy is stable, so the order from Sorted survives within each type.
    /// </summary>
    public List<GeneratorData> GeneratorCollection => [.. Sorted().OrderBy(generator => generator.Type)];

    public int[] NormalIds => [.. Sorted().Where(each => each.Type == GeneratorType.Normal).Select(each => each.Id)];

    public GeneratorData? GetGeneratorData(int id) => Find(id);

    /// <summary>
    /// Changes the existing record in place, so holders of it see the new balance. An unknown id is
    /// logged, not added.
    /// </summary>
    public void ReplaceValues(GeneratorJsonData data)
    {
        if (Find(data.id) is { } generator)
            generator.ReplaceValues(data);
        else
            Log.Error($"generator null when replaced => {data.id}");
    }

    public void Append(IEnumerable<GeneratorData> generators, GeneratorType type)
    {
        // Before the table is loaded, the call does nothing and reports nothing.
        if (!IsLoaded)
            return;
        foreach (var generator in generators)
        {
            // Generators added before a repeated id stay in the table when this throws.
            if (!Records.TryAdd(generator.Id, generator))
                throw new InvalidOperationException($"Repository already contains generator => {generator.Id}");
        }
    }

    public void AppendFromFile(string file, GeneratorType type) =>
        Append(DataFile.Read<List<GeneratorJsonData>>(file).Select(row => new GeneratorData(row, type)), type);
}
