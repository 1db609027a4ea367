namespace Kelm.Game.Economy;

public sealed class TransportUnitInfoSave
{
    public int generatorId;
    public int liveCount;
    public int brokenedCount;
    public float brokeCounter;
    public float constMechanicTimer;
}
