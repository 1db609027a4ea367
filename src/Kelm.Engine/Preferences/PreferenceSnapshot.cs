/*
 * Gives a store a read-only view of the dictionary copied at a commit. Each path that hands out a
 * value passes it through LaterText.Resolve, so the store never meets a pending text, while counts
 * and key checks make none. Nothing here locks, so the wrapped dictionary must not change.
 */
using System.Collections;
using System.Diagnostics.CodeAnalysis;

namespace Kelm.Engine;

/// <summary>The table as it was at a commit. Texts still to be made are made as they are read.</summary>
internal sealed class PreferenceSnapshot(Dictionary<string, object> values) : IReadOnlyDictionary<string, object>
{
    public int Count => values.Count;
    public IEnumerable<string> Keys => values.Keys;
    public IEnumerable<object> Values => values.Values.Select(LaterText.Resolve);

    public object this[string key] => LaterText.Resolve(values[key]);

    public bool ContainsKey(string key) => values.ContainsKey(key);

    public bool TryGetValue(string key, [MaybeNullWhen(false)] out object value)
    {
        var found = values.TryGetValue(key, out value);
        value = found ? LaterText.Resolve(value!) : null;
        return found;
    }

    public IEnumerator<KeyValuePair<string, object>> GetEnumerator()
    {
        // Resolved one by one, so a reader that stops early makes no further texts.
        foreach (var (key, value) in values)
            yield return new(key, LaterText.Resolve(value));
    }

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
