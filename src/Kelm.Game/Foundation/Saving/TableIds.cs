namespace Kelm.Game.Foundation;

/// <summary>
/// Whether the tables have the id that a record keeps an entry under, for <see cref="RecordLimits"/>. Until the tables are
/// in, and outside a game, every id counts as known, so that a check made too early loses no entry.
/// </summary>
public static class TableIds
{
    /// <summary>A vehicle, with both its balance and its names and pictures, as the generators need them.</summary>
    public static bool IsVehicle(int id) =>
        Tables is not { } tables
        || tables.Generators.GetGeneratorData(id) is not null && tables.GeneratorLocalData.GetLocalData(id) is not null;

    public static bool IsManager(int id) => Tables is not { } tables || tables.Managers.GetManagerData(id) is not null;

    public static bool IsModule(int id) => Tables is not { } tables || tables.Defaults.moduleIds.Contains(id);

    /// <summary>The planets are fixed, and need no table.</summary>
    public static bool IsPlanet(int id) => id is >= KelmConst.EarthId and <= KelmConst.TitanId;

    private static IResourceService? Tables =>
        Runtime.IsRunning && GameServices.InstanceOrNull?.GetService<IResourceService>() is { IsLoaded: true } tables ? tables : null;
}
