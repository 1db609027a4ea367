/*
 * Mirrors one planet row of the shipped JSON, from which PlanetServerData is built.
 */
namespace Kelm.Game.Data;

public sealed class PlanetJsonData
{
    public int id;
    public double profitMultiplier;
    public double timeFactor;
    public double globalUpgradeMult;
    public double companyCashPrice;
    public double securitiesPrice;
    public double openingTime;
    /// <summary>
    /// Zero, which a row without this value also has, becomes 1 in PlanetServerData.
    /// </summary>
    public double transportUnitPriceMult;
    public List<double> GeneratorsMult = [];
    public List<double> ManagersMult = [];
    public List<double> UpgradeMult = [];
}
