using static Kelm.Game.Foundation.RecordCheck;

namespace Kelm.Game.Economy;

public sealed class GenerationServiceSave : IRecordCheck
{
    public List<GeneratorInfoSave>? generators;
    public BoostCollectionSave? profitSave;
    public BoostCollectionSave? timeSave;

    public string? Fault() => First(Each(generators), Part(profitSave), Part(timeSave));
}
