using static Kelm.Game.Foundation.RecordCheck;

namespace Kelm.Game.Profile;

public sealed class AchievmentServiceSave : IRecordCheck
{
    public Dictionary<int, GeneratorAchievmentCollectionSave?>? generatorAchievments;
    public List<string>? completedAchievments;
    public int achievmentPoints;

    public string? Fault() => Count(achievmentPoints);
}

public sealed class GeneratorAchievmentCollectionSave
{
    public int generatorId;
    public List<int>? receivedAchievments;
}
