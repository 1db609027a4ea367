/*
 * Stored state of one generator, which GeneratorInfo.GetSave fills and the constructor that takes
 * a save reads back.
 */
namespace Kelm.Game.Economy;

public sealed class GeneratorInfoSave : IRecordCheck
{
    [EntryId]
    public int generatorId;
    public BoostCollectionSave? profitBoosts;
    public BoostCollectionSave? timeBoosts;
    public bool isResearched;
    public bool isEnhanced;
    public float generateTimer;
    public bool isGenerationStarted;
    public bool isAutomatic;
    public GeneratorState state;
    /// <summary>
    /// Starts at 1 like the live property, so a record that never sets it matches a new generator.
    /// </summary>
    public int buyCountButtonState = 1;

    public void Limit(RecordLimits limits)
    {
        limits.Defined(ref state, "lbl_value_vehicle_state");
        limits.Part(profitBoosts);
        limits.Part(timeBoosts);
    }
}
