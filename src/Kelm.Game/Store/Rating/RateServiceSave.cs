namespace Kelm.Game.Store;

public sealed class RateServiceSave
{
    public Dictionary<int, bool>? showedMap;
    public bool isRateCompleted;

    /// <summary>The map, or an empty one in place of a missing one.</summary>
    public Dictionary<int, bool> Validate() => showedMap ?? [];
}
