namespace Kelm.Game.Foundation;

/// <summary>Loads a resource from its key's path on first use. A path that holds nothing is tried again each time.</summary>
public abstract class ResourceCache<TKey, TValue>(Func<string, TValue?> load) : ObjectCache<TKey, TValue>
    where TKey : notnull
    where TValue : class
{
    private readonly Dictionary<TKey, string> paths = [];

    public void AddPath(TKey key, string path) => paths[key] = path;

    public override TValue? GetObject(TKey key)
    {
        if (base.GetObject(key) is { } cached)
            return cached;
        if (!paths.TryGetValue(key, out var path) || load(path) is not { } loaded)
            return null;

        Add(key, loaded);
        return loaded;
    }
}
