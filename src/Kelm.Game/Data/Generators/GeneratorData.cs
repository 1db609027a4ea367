namespace Kelm.Game.Data;

/// <summary>One generator's balance. The record is shared, so everyone sees the server's values once they are in.</summary>
public sealed class GeneratorData(GeneratorJsonData row, GeneratorType type)
{
    public int Id { get; } = row.id;

    /// <summary>A readable word that is also a text key; empty for the server's planet generators.</summary>
    public string Name { get; } = row.name;

    public double BaseCost { get; private set; } = row.baseCost;

    /// <summary>The ratio by which each further unit gets dearer.</summary>
    public double IncrementFactor { get; private set; } = row.incrementFactor;

    /// <summary>What one unit earns in a round.</summary>
    public double BaseGeneration { get; private set; } = row.baseGeneration;

    public float TimeToGenerate { get; private set; } = row.timeToGenerate;

    /// <summary>In coins.</summary>
    public int EnhancePrice { get; private set; } = row.enhancePrice;

    /// <summary>A round's income is multiplied by this once for every unit owned.</summary>
    public double ProfitIncrementFactor { get; private set; } = row.profitIncrementFactor;

    public string ManagerIconId { get; } = row.managerIcon;

    public GeneratorType Type { get; } = type;

    /// <summary>Takes over what <paramref name="other"/> earns, but not what it costs.</summary>
    public void UpdateFrom(GeneratorData other)
    {
        BaseGeneration = other.BaseGeneration;
        ProfitIncrementFactor = other.ProfitIncrementFactor;
        TimeToGenerate = other.TimeToGenerate;
    }

    public override string ToString() =>
        $"id => {Id}, name => {Name}, base cost => {BaseCost}, increment factor => {IncrementFactor}\n" +
        $"base generation => {BaseGeneration}, time to generate => {TimeToGenerate}, enhance price => {EnhancePrice}\n" +
        $"profit increment factor => {ProfitIncrementFactor}, manager icon id => {ManagerIconId}, type => {Type}";

    internal void ReplaceValues(GeneratorJsonData data)
    {
        BaseCost = data.baseCost;
        IncrementFactor = data.incrementFactor;
        BaseGeneration = data.baseGeneration;
        ProfitIncrementFactor = data.profitIncrementFactor;
        TimeToGenerate = data.timeToGenerate;
        EnhancePrice = data.enhancePrice;
    }
}
