namespace Kelm.Game.Profile;

/// <summary>Generator milestones, completed achievements and the points they bring.</summary>
public interface IAchievmentServcie : IGameService
{
    int CompletedAchievmentsCount { get; }
    int AchievmentPoints { get; }

    List<int> GetAchievmentsForGenerator(int generatorId);
    void AddAchievment(int generatorId, int achievmentId);

    /// <summary>Grants the milestones that these generators have newly reached.</summary>
    void UpdateAchievments(GeneratorInfo[] generators);

    /// <summary>How far the count is from the last milestone to the next, 0 to 1.</summary>
    float GetProgressForGenerator(int generatorId, int unitsCount);

    void AddCompletedAchievment(string achievmentId);
    bool IsAchievmentCompleted(string id);
    void AddAchievmentPoints(int count);
}
