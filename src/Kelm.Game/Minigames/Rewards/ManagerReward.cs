/*
 * Hires the manager of one generator through the service's free hire.
 */
namespace Kelm.Game.Minigames;

public sealed class ManagerReward : Reward
{
    public required int GeneratorIDToManage { get; init; }

    protected override void Grant() => Services.ManagerService.HireManagerFree(GeneratorIDToManage);
}
