namespace Kelm.Engine;

/// <summary>
/// Where preferences are kept between runs. Every value that it writes is a string or an int; one of another kind that it
/// reads is a <see cref="StrayValue"/>.
/// </summary>
public interface IPreferenceStore
{
    IReadOnlyDictionary<string, object> Load();

    /// <summary>
    /// Takes a complete state that is never changed afterwards. Must not hold up the frame. Reading a value may take a
    /// while, since some texts are made as they are read; a store should do that on its own thread.
    /// </summary>
    void Write(IReadOnlyDictionary<string, object> snapshot);

    void WaitForWrites();

    /// <summary>Why the latest write failed; null once one has succeeded, and in a store that cannot fail.</summary>
    WriteProblem? Problem => null;

    /// <summary>
    /// The state before the loaded one, as it stood when <see cref="Load"/> ran, where the store keeps one: a value damaged
    /// in the one may be whole in the other. Null where there is none, and where the backup is what was loaded.
    /// </summary>
    StoreBackup? Backup => null;

    /// <summary>What <see cref="Load"/> took in place of the store as it was written; null when it took that, or nothing.</summary>
    StoreDamage? Damage => null;

    /// <summary>
    /// Keeps a damaged text of the key where no write reaches it, at the latest with the next write, which fails while it
    /// cannot. Says where, or null where the store cannot keep it.
    /// </summary>
    string? KeepDamaged(string key, string text) => null;
}
