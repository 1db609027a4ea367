namespace Kelm.Engine;

/// <summary>Where preferences are kept between runs. Every value is a string or an int.</summary>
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
}
