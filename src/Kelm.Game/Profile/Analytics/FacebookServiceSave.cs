using static Kelm.Game.Foundation.RecordCheck;

namespace Kelm.Game.Profile;

public sealed class FacebookServiceSave : IRecordCheck
{
    public int totalAdCount;
    public Dictionary<string, bool>? firstAdWatchedByType;

    public string? Fault() => Count(totalAdCount);
}
