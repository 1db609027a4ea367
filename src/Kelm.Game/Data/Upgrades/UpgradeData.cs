/*
 * Turns a row of the upgrade table into a read-only upgrade. Its price is not stored but worked
 * out on each call of Price, which invokes the caller's multiplier: a BasePrice of 200 under a
 * multiplier of 1.5 costs 300.
 */
namespace Kelm.Game.Data;

/// <summary>An upgrade paid in cash or securities.</summary>
public sealed class UpgradeData(UpgradeJsonData row) : IGeneratorUpgradeData
{
    public int Id { get; } = row.id;

    public int GeneratorId { get; } = row.generatorId;

    /// <summary>A text key.</summary>
    public string Name { get; } = row.name;

    public double BasePrice { get; } = row.price;

    public UpgradeType UpgradeType { get; } = row.upgradeType;

    public double Value { get; } = row.value;

    public CurrencyType CurrencyType { get; } = row.currencyType;

    /// <summary>The price under the current planet's multiplier.</summary>
    public double Price(Func<double> priceMult) => BasePrice * priceMult();

    /// <summary>
    /// The Price printed here is BasePrice, before any multiplier.
    /// </summary>
    public override string ToString() =>
        $"Id=>{Id}, GeneratorId=>{GeneratorId}, Name=>{Name}, Price=>{BasePrice}, UpgradeType=>{UpgradeType}, " +
        $"Value=>{Value}, CurrencyType=>{CurrencyType}";
}

public sealed class UpgradeJsonData
{
    public int id;
    public int generatorId;
    public string name = "";
    /// <summary>
    /// Becomes BasePrice, so the file holds the price without the planet's multiplier.
    /// </summary>
    public double price;
    public UpgradeType upgradeType;
    public double value;
    public CurrencyType currencyType;
}
