/*
 * Carries one planet's progress in a record; PlanetService uses the id to find its planet.
 */
namespace Kelm.Game.Economy;

public sealed class PlanetSave : IRecordCheck
{
    public int id;
    public PlanetState state;
    public float unlockTimer;
    public int startTime;
    public int endTime;

    public void Limit(RecordLimits limits) => limits.Defined(ref state, "lbl_value_planet_state");
}
