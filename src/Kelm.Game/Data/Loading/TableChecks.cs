namespace Kelm.Game.Data;

/// <summary>Whether a table from the server has a row for everything that the game will look up in it.</summary>
internal sealed class TableChecks(IResourceService tables)
{
    private int VehicleCount => tables.Generators.NormalIds.Length;

    public static bool HasEveryPlanet<T>(List<T> rows) => rows.Count >= KelmConst.PlanetCount;

    public static bool HasLevels(List<BankLevelData> rows) =>
        rows.Count > 0 && rows.TrueForAll(row => row is { Profit: > 0, ProfitInterval: > 0 });

    public static bool HasBothTracks(ManagerImproveData table) =>
        table.EfficiencyImprovements.Count > 0 && table.RollbackImprovements.Count == table.EfficiencyImprovements.Count;

    /// <summary>The managers' factors may stop short: a manager without one keeps its base cost.</summary>
    public bool HasEveryFactor(List<PlanetServerData> rows) =>
        HasEveryPlanet(rows)
        && rows.TrueForAll(row => Math.Min(row.GeneratorsMult.Count, row.UpgradeMult.Count) >= VehicleCount);

    public bool HasEveryModule(List<ShipModuleData> rows) =>
        tables.Defaults.moduleIds.All(id => rows.Exists(row => row.Id == id));

    public bool HasEveryVehicle(List<UnitStrengthData> rows) => rows.Count >= VehicleCount;

    /// <summary>Also no row more, as the game would have no name or picture for it.</summary>
    public bool HasEveryBusiness(List<GeneratorData> rows) =>
        HasEveryPlanet(rows) && rows.TrueForAll(row => tables.GeneratorLocalData.GetLocalData(row.Id) is not null);
}
