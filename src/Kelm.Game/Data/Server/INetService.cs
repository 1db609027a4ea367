/*
 * Offers one method per balance table, which NetService implements with BalanceReplies as the
 * reader. Either callback may be null, and that outcome is then dropped.
 */
namespace Kelm.Game.Data;

/// <summary>The balance server's tables. Each call returns at once and later reports to one of its callbacks.</summary>
public interface INetService : IGameService
{
    void GetBalance(Action<List<PlanetServerData>>? onSuccess, Action<string>? onError);

    void GetBalanceShip(Action<List<ShipModuleData>>? onSuccess, Action<string>? onError);

    void GetBalanceMechanic(Action<List<MechanicData>>? onSuccess, Action<string>? onError);

    void GetSecretaryBalance(Action<List<SecretaryData>>? onSuccess, Action<string>? onError);

    void GetTransportStrength(Action<List<UnitStrengthData>>? onSuccess, Action<string>? onError);

    void GetBank(Action<List<BankLevelData>>? onSuccess, Action<string>? onError);

    /// <summary>
    /// The entries are generators of type Planet, with ids that count up from
    /// FirstPlanetGeneratorId.
    /// </summary>
    void GetPlanetsTransport(Action<List<GeneratorData>>? onSuccess, Action<string>? onError);

    void GetPersonalImprovements(Action<PersonalImprovementsData>? onSuccess, Action<string>? onError);

    /// <summary>
    /// Gives one object with the efficiency, rollback and mega parts together.
    /// </summary>
    void GetManagerImprovements(Action<ManagerImproveData>? onSuccess, Action<string>? onError);
}
