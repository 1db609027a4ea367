/*
 * Presents one coin shop item as read-only properties, copied from its CoinUpgradeJsonData row on
 * construction. Later changes to the row's plain values do not reach it, but Icon is the same
 * object as the row's.
 */
namespace Kelm.Game.Data;

/// <summary>An item of the coin shop.</summary>
public sealed class KelmCoinUpgradeData(CoinUpgradeJsonData row) : IGeneratorUpgradeData
{
    public int Id { get; } = row.id;

    /// <summary>
    /// A row that omits generatorId gets 0, which is not negative and so stands for one generator,
    /// not for all of them.
    /// </summary>
    public int GeneratorId { get; } = row.generatorId;

    public int Price { get; } = row.price;

    public bool IsOneTime { get; } = row.isOneTime;

    /// <summary>Whether its boost survives a sale to investors.</summary>
    public bool IsPermanent { get; } = row.isPermanent;

    public UpgradeType UpgradeType { get; } = row.upgradeType;

    /// <summary>Also the number of boxes of a reward upgrade.</summary>
    public int ProfitMutlitplier { get; } = row.profitMultiplier;

    public int TimeMultiplier { get; } = row.timeMultiplier;

    public int DaysOfFutureBalance { get; } = row.daysOfFutureBalance;

    /// <summary>A text key.</summary>
    public string Name { get; } = row.name;

    /// <summary>A text key.</summary>
    public string Description { get; } = row.description;

    public double BaseCost { get; } = row.baseCost;

    public double Coef { get; } = row.coef;

    public double RollbackCoef { get; } = row.rollbackCoef;

    public SpritePathData? Icon { get; } = row.icon;

    /// <summary>
    /// Plays no part in CoinUpgradeRepository.UpgradeList, which is sorted by Id.
    /// </summary>
    public int Order { get; } = row.order;

    /// <summary>
    /// Printing an icon runs SpritePathData.ToString, which also replaces a null container or name
    /// with an empty text, so even logging can change the icon. A null icon prints as nothing.
    /// </summary>
    public override string ToString() =>
        $"Id=>{Id}, GeneratorId=>{GeneratorId}, Price=>{Price}, IsOneTime=>{IsOneTime}, IsPermanent=>{IsPermanent}, " +
        $"UpgradeType=>{UpgradeType}, ProfitMultiplier=>{ProfitMutlitplier}, TimeMultiplier=>{TimeMultiplier}, " +
        $"DaysOfFutureBalance=>{DaysOfFutureBalance}, Name=>{Name}, Description=>{Description}, " +
        $"BaseCost=>{BaseCost}, Coef=>{Coef}, RollbackCoef=>{RollbackCoef}, IconId=>{Icon}";
}
