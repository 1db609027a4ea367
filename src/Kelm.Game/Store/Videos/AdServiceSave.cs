using static Kelm.Game.Foundation.RecordCheck;

namespace Kelm.Game.Store;

public sealed class AdServiceSave : IRecordCheck
{
    public int totalAdWatched;

    public string? Fault() => Count(totalAdWatched);
}
