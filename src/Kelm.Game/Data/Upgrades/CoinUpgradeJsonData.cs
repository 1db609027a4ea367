/*
 * Mirrors a row of the coin upgrade table, from which KelmCoinUpgradeData copies its values. A
 * property that the row omits keeps its default: zero, false, an empty text or no icon.
 */
namespace Kelm.Game.Data;

public sealed class CoinUpgradeJsonData
{
    public int id;
    public int generatorId;
    public int price;
    public bool isOneTime;
    public bool isPermanent;
    public UpgradeType upgradeType;
    public int profitMultiplier;
    public int timeMultiplier;
    public int daysOfFutureBalance;
    public string name = "";
    public string description = "";
    public double baseCost;
    public double coef;
    public double rollbackCoef;
    public SpritePathData? icon;
    public int order;
}
