namespace Kelm.Game.Foundation;

public interface ISaveable : ISaveableBase
{
    string SaveKey { get; }

    /// <summary>False until a record or the defaults were loaded; nothing is written before then.</summary>
    bool IsLoaded { get; }

    Type SaveType { get; }
}
