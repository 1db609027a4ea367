using static Kelm.Game.Foundation.RecordCheck;

namespace Kelm.Game.Economy;

public sealed class GeneratorInfoSave : IRecordCheck
{
    public int generatorId;
    public BoostCollectionSave? profitBoosts;
    public BoostCollectionSave? timeBoosts;
    public bool isResearched;
    public bool isEnhanced;
    public float generateTimer;
    public bool isGenerationStarted;
    public bool isAutomatic;
    public GeneratorState state;
    public int buyCountButtonState = 1;

    public string? Fault() => First(Defined(state), Part(profitBoosts), Part(timeBoosts));
}
