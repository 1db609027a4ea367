namespace Kelm.Game.Data;

/// <summary>Turns sprite keys into picture addresses.</summary>
public interface ISpritePathRepository : IRepository
{
    Dictionary<string, SpritePathData> SpritePathMap { get; }

    /// <summary>Adds the entries whose key is not taken yet.</summary>
    void AddItems(IEnumerable<SpritePathData> items);

    Option<SpritePathData> GetPath(string key);
}
