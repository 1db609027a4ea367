namespace Kelm.Game.Data;

/// <summary>A table of shipped or server-provided data.</summary>
public interface IRepository
{
    bool IsLoaded { get; }

    /// <summary>Fills the table from a shipped file such as "Data/bank".</summary>
    void Load(string file);
}
