/*
 * Raw generator row, copied field by field into GeneratorData; texts default to empty, numbers to
 * zero.
 */
namespace Kelm.Game.Data;

public sealed class GeneratorJsonData
{
    public int id;
    public string name = "";
    public double baseCost;
    public double incrementFactor;
    public double baseGeneration;
    public float timeToGenerate;
    public int enhancePrice;
    public double profitIncrementFactor;
    public string managerIcon = "";
}
