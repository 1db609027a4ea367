/*
 * Stands in for the manager service with constants, empty methods and throwing members, so a
 * screen can run without real manager state. No call changes anything: after Hire, IsHired is
 * still false and HiredCount still 0. Only GetManager reaches real data, through the resource
 * service's tables, which must therefore be available before it is called.
 */
namespace Kelm.Game.Console;

/// <summary>A manager service with fixed answers, for trying out a screen alone. What it has no answer for throws.</summary>
public sealed class StubManagerService : GameElement, IManagerService
{
    /// <summary>
    /// Settable, so that an experiment can supply its own managers; GetManager does not look here.
    /// </summary>
    public Dictionary<int, ManagerInfo> Managers { get; set; } = [];
    public bool IsLoaded => true;
    public int HiredCount => 0;
    public bool HasAvailableManager => false;
    public float MinManagerEfficiency => 0.05f;
    /// <summary>
    /// The null is hidden from the compiler's check, so a screen that reads a member of it fails
    /// with a null reference.
    /// </summary>
    public KickbackInfo CurrentRollbackInfo => null!;
    /// <summary>
    /// Throws on reading, as do the two properties below, so even a binding that merely reads them
    /// fails.
    /// </summary>
    public bool IsWakeUpCompleted => throw new NotImplementedException();
    public IEnumerable<ManagerInfo> HiredManagers => throw new NotImplementedException();
    public bool IsAnyHired => throw new NotImplementedException();

    /// <summary>
    /// Implemented explicitly because the interface wants a read-only type, while the public
    /// property stays a changeable dictionary.
    /// </summary>
    IReadOnlyDictionary<int, ManagerInfo> IManagerService.Managers => Managers;

    /// <summary>
    /// Builds a new ManagerInfo on each call, so two calls with one id do not return the same
    /// object. The id serves for both the manager and the generator lookup.
    /// </summary>
    public ManagerInfo GetManager(int id) =>
        new(Services.ResourceService.Managers.GetManagerData(id)!, Services.ResourceService.Generators.GetGeneratorData(id));

    /// <summary>
    /// Accepts and drops its argument, as do the three methods below; IsLoaded is true without it.
    /// </summary>
    public void Setup(object? data) { }
    public void Hire(int managerId) { }
    public void AddCashOnHand(int managerId, double value) { }
    public void SetCashOnHand(int managerId, double value) { }

    public bool IsHired(int managerId) => false;
    public double GetManagerFatigueEfficiencySpeed(int managerId) => 0;
    public double KickBackManager(int managerId) => 1;
    /// <summary>
    /// Reports success without charging or raising a level, so a screen can follow its success path
    /// repeatedly.
    /// </summary>
    public ManagerTransactionState BuyEfficiencyLevel(int managerId) => ManagerTransactionState.Success;
    public ManagerTransactionState BuyRollbackLevel(int managerId) => ManagerTransactionState.Success;
    public ManagerTransactionState GetBuyEfficiencyLevelStatus(int managerId) => ManagerTransactionState.Success;
    public ManagerTransactionState GetBuyRollbackLevelStatus(int managerId) => ManagerTransactionState.Success;

    public double GetManagerPrice(int generatorId) => throw new NotImplementedException();
    public void HireManager(int managerId, bool free = false) => throw new NotImplementedException();
    public void HireManagerFree(int generatorId) => throw new NotImplementedException();
    public ManagerEfficiencyRollbackLevel GetManagerEfficiencyRollbackLevel(int managerId) => throw new NotImplementedException();
    public int GetNextEfficiencyLevel(int managerId) => throw new NotImplementedException();
    public int GetNextRollbackLevel(int managerId) => throw new NotImplementedException();
    public bool IsMegaEfficiencyLevel(ManagerInfo manager) => throw new NotImplementedException();
    public bool IsMegaRollbackLevel(ManagerInfo manager) => throw new NotImplementedException();
    public bool IsRallbackAllowed(int managerId) => throw new NotImplementedException();
    public void StartRollback(int managerId, int planetId) => throw new NotImplementedException();
    public double FinishRollback() => throw new NotImplementedException();
    public void Enhance(GeneratorInfo generator) => throw new NotImplementedException();
}
