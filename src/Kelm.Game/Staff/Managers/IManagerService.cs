namespace Kelm.Game.Staff;

/// <summary>Hires, improves and tires the managers, and pays their kickbacks.</summary>
public interface IManagerService : IGameService
{
    bool IsLoaded { get; }

    /// <summary>The fatigue of the time away has been applied.</summary>
    bool IsWakeUpCompleted { get; }

    IReadOnlyDictionary<int, ManagerInfo> Managers { get; }
    IEnumerable<ManagerInfo> HiredManagers { get; }
    int HiredCount { get; }
    bool IsAnyHired { get; }

    /// <summary>Some owned generator lacks a manager whom the company can afford.</summary>
    bool HasAvailableManager { get; }

    float MinManagerEfficiency { get; }
    KickbackInfo CurrentRollbackInfo { get; }

    ManagerInfo GetManager(int id);
    bool IsHired(int managerId);
    double GetManagerPrice(int generatorId);

    /// <summary>Only marks the manager hired: nothing is paid and the generator stays as it is.</summary>
    void Hire(int managerId);

    /// <summary>Hires, makes the generator automatic and charges the price. The caller checks that it is affordable.</summary>
    void HireManager(int managerId, bool free = false);

    /// <summary>Hires and makes the generator automatic, with no price, cooldown or analytics.</summary>
    void HireManagerFree(int generatorId);

    void AddCashOnHand(int managerId, double value);
    void SetCashOnHand(int managerId, double value);

    /// <summary>Efficiency lost per second.</summary>
    double GetManagerFatigueEfficiencySpeed(int managerId);

    ManagerEfficiencyRollbackLevel GetManagerEfficiencyRollbackLevel(int managerId);
    ManagerTransactionState BuyEfficiencyLevel(int managerId);
    ManagerTransactionState BuyRollbackLevel(int managerId);
    ManagerTransactionState GetBuyEfficiencyLevelStatus(int managerId);
    ManagerTransactionState GetBuyRollbackLevelStatus(int managerId);
    int GetNextEfficiencyLevel(int managerId);
    int GetNextRollbackLevel(int managerId);
    bool IsMegaEfficiencyLevel(ManagerInfo manager);
    bool IsMegaRollbackLevel(ManagerInfo manager);

    /// <summary>The manager has cash on hand to pay a kickback from.</summary>
    bool IsRallbackAllowed(int managerId);

    /// <summary>Rolls a share and opens the kickback scene, which pays it through <see cref="FinishRollback"/>.</summary>
    void StartRollback(int managerId, int planetId);

    double FinishRollback();

    /// <summary>Enhances the generator for coins, or shows that coins are missing.</summary>
    void Enhance(GeneratorInfo generator);
}
