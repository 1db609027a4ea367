/*
 * Checks texts given as functions through Prefs.SetStringLater: when they are made, how often, and
 * what stands in when one makes nothing. HeldStore keeps each snapshot without reading it, so a
 * test decides when a text is first read by indexing Written or calling Prefs.GetString.
 */
namespace Kelm.Tests.Engine;

/// <summary>Texts that are stored now and made later, as a rule by the store's writer.</summary>
public sealed class PreferenceTests : IDisposable
{
    private readonly HeldStore store = new();
    private readonly Runtime runtime;

    public PreferenceTests() => runtime = new Runtime(store: store);

    public void Dispose() => runtime.Dispose();

    [Fact]
    public void ALaterTextIsMadeOnceByWhoeverReadsItFirstAndBelongsToItsCommit()
    {
        var made = 0;
        Prefs.SetStringLater("record", () => $"{++made}");
        // Hands the first text over unmade. Replacing it afterwards must not alter the snapshot
        // already committed.
        Commit();
        Prefs.SetStringLater("record", () => "newer");
        Assert.Equal(0, made);

        Assert.Equal(("1", "newer"), (store.Written[0]["record"], Prefs.GetString("record")));
        Commit();
        // Reading the same entry again, now by enumeration, still gives "1". A function run twice
        // would have given "2".
        Assert.Equal([("record", "1")], store.Written[0].Select(entry => (entry.Key, entry.Value)));
        Assert.Equal(("newer", 1), (store.Written[1]["record"], made));
    }

    [Theory]
    [InlineData("earlier", "made", "made")]
    [InlineData("earlier", null, "earlier")]
    [InlineData("earlier", "throw", "earlier")]
    [InlineData(null, null, "")]
    public void ALaterTextThatMakesNothingStandsForTheOneItReplaced(string? earlier, string? made, string written)
    {
        // With no earlier text and nothing made, the key is still stored, as an empty string, so
        // GetString returns that and not its fallback.
        if (earlier is not null)
            Prefs.SetStringLater("record", () => earlier);
        Prefs.SetStringLater("record", () => made == "throw" ? throw new InvalidOperationException() : made);
        Commit();

        Assert.Equal(written, store.Written[^1]["record"]);
        Assert.Equal(written, Prefs.GetString("record", "fallback"));
    }

    private void Commit()
    {
        // Flush only requests the write. The snapshot reaches the store when the frame ends.
        Prefs.Flush();
        runtime.Frame(0.1);
    }

    /// <summary>Keeps what it is given unread, as a writer that has not yet come to it.</summary>
    private sealed class HeldStore : IPreferenceStore
    {
        public List<IReadOnlyDictionary<string, object>> Written { get; } = [];

        public IReadOnlyDictionary<string, object> Load() => new Dictionary<string, object>();

        public void Write(IReadOnlyDictionary<string, object> snapshot) => Written.Add(snapshot);

        public void WaitForWrites()
        {
        }
    }
}
