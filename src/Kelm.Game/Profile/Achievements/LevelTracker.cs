namespace Kelm.Game.Profile;

/// <summary>Looks for new milestones whenever units are bought.</summary>
public sealed class LevelTracker : GameBehaviour
{
    protected override void OnEnable() => Listen(GameEvents.GeneratorLevelUpdated, OnGeneratorLevelUpdated);

    private void OnGeneratorLevelUpdated(int generatorId) =>
        Services.AchievmentService.UpdateAchievments([.. GenerationService.Generators.Generators.Values]);
}
