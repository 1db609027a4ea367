/*
 * Fits the shared Crew work cycle to the mechanics of one generator: saved values go into the base
 * constructor, and the overrides turn phase changes and finished cycles into game events, the
 * latter leading MechanicService to repair units.
 */
namespace Kelm.Game.Staff;

/// <summary>All the permanent mechanics of one generator.</summary>
public sealed class MechanicInfo(MechanicInfoSave save) : Crew(save.id, save.count, (WorkPhase)save.state, save.timer)
{
    private const float ShortestInterval = 10;

    public MechanicInfo(int id, int count)
        : this(new MechanicInfoSave { id = id, count = count })
    {
    }

    public int Id => GeneratorId;
    public MechanicState State => (MechanicState)Phase;

    /// <summary>
    /// Seconds per cycle, never under 10: a speed of 0.1 gives 1 / 0.1 = 10, and 0.2 would give 5
    /// but is held at 10.
    /// </summary>
    public override float Interval => Math.Max(ShortestInterval, 1 / Services.MechanicService.ServiceSpeed);

    public void AddMechanic(int count)
    {
        Count += count;
        if (count != 0)
            GameEvents.OnMechanicAdded(this);
    }

    public MechanicInfoSave GetSave() => new() { id = Id, count = Count, state = State, timer = Timer };

    protected override void AnnouncePhase(WorkPhase left, WorkPhase entered) =>
        GameEvents.OnMechanicStateChanged((MechanicState)left, (MechanicState)entered, this);

    protected override void OnCyclesCompleted(int cycles) => GameEvents.OnMechanicWorkCircleCompleted(this, cycles);
}
