/*
 * Holds the saved generators and the shared profit and time boosts; Limit checks the generators'
 * ids before it limits each entry.
 */
namespace Kelm.Game.Economy;

public sealed class GenerationServiceSave : IRecordCheck
{
    public List<GeneratorInfoSave>? generators;
    public BoostCollectionSave? profitSave;
    public BoostCollectionSave? timeSave;

    public void Limit(RecordLimits limits)
    {
        limits.Known(generators, generator => generator.generatorId, TableIds.IsVehicle, "lbl_dropped_research");
        limits.Each(generators);
        limits.Part(profitSave);
        limits.Part(timeSave);
    }
}
