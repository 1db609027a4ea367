/*
 * Maps sprite keys to picture addresses. Load clears the map before filling it, so extra entries
 * have to be added afterwards through AddItems, which leaves taken keys as they are.
 */
namespace Kelm.Game.Data;

public sealed class SpritePathRepository : Repository<List<SpritePathData>>, ISpritePathRepository
{
    public Dictionary<string, SpritePathData> SpritePathMap { get; } = [];

    public void AddItems(IEnumerable<SpritePathData> items)
    {
        foreach (var item in items)
            SpritePathMap.TryAdd(item.id, item);
    }

    public Option<SpritePathData> GetPath(string key) => Option.From(SpritePathMap.GetValueOrDefault(key));

    protected override void Fill(List<SpritePathData> contents)
    {
        SpritePathMap.Clear();
        // Unlike AddItems, this throws if the file repeats a key.
        foreach (var item in contents)
            SpritePathMap.Add(item.id, item);
    }
}
