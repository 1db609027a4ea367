namespace Kelm.Game.Economy;

/// <summary>The parts of the ship whose flight wins the game. Each goes on sale when its planet is reached.</summary>
public interface IShipModuleService : IGameService
{
    bool IsLoaded { get; }
    IReadOnlyList<ShipModuleInfo> Modules { get; }
    bool IsAllModulesOpened { get; }

    ShipModuleInfo? GetModule(int moduleId);
    bool IsOpened(int moduleId);
    bool IsAllowBuyModule(int moduleId, out ModuleTransactionState status);
    bool IsAllowByAnyModule();
    ModuleTransactionState BuyModule(int moduleId);

    /// <summary>Modules bought in all games, won ones included; none before the first.</summary>
    Option<int> GetModuleCounter();
}
