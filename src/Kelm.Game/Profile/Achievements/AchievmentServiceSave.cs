namespace Kelm.Game.Profile;

public sealed class AchievmentServiceSave
{
    public Dictionary<int, GeneratorAchievmentCollectionSave?>? generatorAchievments;
    public List<string>? completedAchievments;
    public int achievmentPoints;
}

public sealed class GeneratorAchievmentCollectionSave
{
    public int generatorId;
    public List<int>? receivedAchievments;
}
