using static Kelm.Game.Foundation.RecordCheck;

namespace Kelm.Game.Economy;

public sealed class PlanetSave : IRecordCheck
{
    public int id;
    public PlanetState state;
    public float unlockTimer;
    public int startTime;
    public int endTime;

    public string? Fault() => First(Planet(id), Defined(state));
}
