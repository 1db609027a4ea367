namespace Kelm.Game.Foundation;

public interface IPrefabRepository<in TKey>
{
    Template? GetPrefab(TKey key);

    Option<Template> GetPrefabF(TKey key);

    /// <summary>Whether the key has been requested or added; a registered path alone does not count.</summary>
    bool HasPrefab(TKey key);

    void AddPath(TKey key, string path);
}
