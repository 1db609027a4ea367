namespace Kelm.Game.Economy;

public sealed class PlanetSave
{
    public int id;
    public PlanetState state;
    public float unlockTimer;
    public int startTime;
    public int endTime;
}
