namespace Kelm.Game.Foundation;

/// <summary>Templates by key, loaded on first use. A failed load is remembered too.</summary>
public sealed class PrefabRepository<TKey> : IPrefabRepository<TKey>
    where TKey : notnull
{
    private readonly Dictionary<TKey, string> prefabPathDictionary = [];
    private readonly ObjectCache<TKey, Template> prefabCache = new();

    public Template? GetPrefab(TKey key)
    {
        if (!prefabCache.Contains(key))
        {
            if (prefabPathDictionary.TryGetValue(key, out var path))
                prefabCache.Add(key, Resources.LoadTemplate(path));
            else
                Log.Error($"don't exists prefab path for key => {key}");
        }

        return prefabCache.GetObject(key);
    }

    public Option<Template> GetPrefabF(TKey key) => Option.From(GetPrefab(key));

    public bool HasPrefab(TKey key) => prefabCache.Contains(key);

    public void AddPath(TKey key, string path) => prefabPathDictionary[key] = path;

    /// <summary>Keeps a template that is already at hand, unless the key has one.</summary>
    public void AddPrefab(TKey key, Template template)
    {
        if (!prefabCache.Contains(key))
            prefabCache.Add(key, template);
    }
}
