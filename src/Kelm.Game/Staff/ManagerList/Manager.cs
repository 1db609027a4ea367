namespace Kelm.Game.Staff.ManagerList;

/// <summary>Says whose row of the list this is.</summary>
public sealed class Manager : GameBehaviour
{
    public required int GeneratorIdToManage { get; init; }

    public double Cost => Services.ManagerService.GetManagerPrice(GeneratorIdToManage);
}
