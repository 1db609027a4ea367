/*
 * Holds preferences in memory alone; a write copies the snapshot by enumerating it, which makes
 * its pending texts there and then.
 */
namespace Kelm.Engine;

public sealed class MemoryPreferenceStore : IPreferenceStore
{
    public Dictionary<string, object> Values { get; private set; } = [];

    public IReadOnlyDictionary<string, object> Load() => Values;

    public void Write(IReadOnlyDictionary<string, object> snapshot) => Values = new(snapshot);

    public void WaitForWrites()
    {
    }
}
