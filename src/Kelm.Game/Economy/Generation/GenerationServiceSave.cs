namespace Kelm.Game.Economy;

public sealed class GenerationServiceSave : IRecordCheck
{
    public List<GeneratorInfoSave>? generators;
    public BoostCollectionSave? profitSave;
    public BoostCollectionSave? timeSave;

    public void Limit(RecordLimits limits)
    {
        limits.Each(generators);
        limits.Part(profitSave);
        limits.Part(timeSave);
    }
}
