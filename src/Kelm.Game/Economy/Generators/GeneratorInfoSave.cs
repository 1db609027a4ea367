namespace Kelm.Game.Economy;

public sealed class GeneratorInfoSave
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
}
