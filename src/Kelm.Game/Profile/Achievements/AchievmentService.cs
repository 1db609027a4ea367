namespace Kelm.Game.Profile;

// PENDING(profile): milestones.
public sealed class AchievmentService : GameBehaviour, IAchievmentServcie
{
    public int CompletedAchievmentsCount => 0;
    public int AchievmentPoints => 0;

    public void Setup(object? data) { }
    public List<int> GetAchievmentsForGenerator(int generatorId) => [];
    public void AddAchievment(int generatorId, int achievmentId) { }
    public void UpdateAchievments(GeneratorInfo[] generators) { }
    public float GetProgressForGenerator(int generatorId, int unitsCount) => 0;
    public void AddCompletedAchievment(string achievmentId) { }
    public bool IsAchievmentCompleted(string id) => false;
    public void AddAchievmentPoints(int count) { }
}
