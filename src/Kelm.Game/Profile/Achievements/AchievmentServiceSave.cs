/*
 * Carries the achievement state between GetSave and LoadSave, with Limit passing generator ids and
 * points through the record checks.
 */
namespace Kelm.Game.Profile;

public sealed class AchievmentServiceSave : IRecordCheck
{
    /// <summary>
    /// A null collection loads as an empty one for its generator.
    /// </summary>
    public Dictionary<int, GeneratorAchievmentCollectionSave?>? generatorAchievments;
    public List<string>? completedAchievments;
    public int achievmentPoints;

    public void Limit(RecordLimits limits)
    {
        limits.Known(generatorAchievments, TableIds.IsVehicle, "lbl_dropped_milestones");
        limits.Count(ref achievmentPoints, "lbl_value_milestone_points");
    }
}

public sealed class GeneratorAchievmentCollectionSave
{
    public int generatorId;
    public List<int>? receivedAchievments;
}
