/*
 * Met once the manager service's hired count reaches MaxManagersCount; the progress text shows the
 * same count.
 */
namespace Kelm.Game.Profile;

public sealed class AllManagersBadge : Badge
{
    public int MaxManagersCount { get; init; }

    public override string ObjectiveText => $"Hired managers: {Services.ManagerService.HiredCount}/{MaxManagersCount}";

    public override bool Check() => Services.ManagerService.HiredCount >= MaxManagersCount;
}
