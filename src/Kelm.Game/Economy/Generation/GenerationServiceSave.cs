namespace Kelm.Game.Economy;

public sealed class GenerationServiceSave
{
    public List<GeneratorInfoSave>? generators;
    public BoostCollectionSave? profitSave;
    public BoostCollectionSave? timeSave;
}
