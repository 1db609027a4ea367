namespace Kelm.Game.Foundation;

/// <summary>Objects by key, kept for good. Subclasses load on a miss.</summary>
public class ObjectCache<TKey, TValue>
    where TKey : notnull
    where TValue : class
{
    private readonly Dictionary<TKey, TValue?> cache = [];

    public void Add(TKey key, TValue? obj) => cache[key] = obj;

    /// <summary>True for a stored null too.</summary>
    public bool Contains(TKey key) => cache.ContainsKey(key);

    public virtual TValue? GetObject(TKey key) => cache.GetValueOrDefault(key);
}
