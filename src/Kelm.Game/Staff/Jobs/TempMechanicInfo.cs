/*
 * Translates between the WorkPhase a job runs on and the TempMechanicState that is saved and
 * announced, which is one higher.
 */
namespace Kelm.Game.Staff;

/// <summary>A job that repairs a batch of one generator's broken units.</summary>
public sealed class TempMechanicInfo(TempMechanicInfoSave save) : Job(save, (WorkPhase)(save.state - 1))
{
    public TempMechanicState State => StateOf(Phase);

    public TempMechanicInfoSave GetSave() => Fill(new TempMechanicInfoSave { state = State });

    protected override void OnPhaseChanged(WorkPhase left, WorkPhase entered) =>
        GameEvents.OnTempMechanicInfoStateChanged(StateOf(left), StateOf(entered), this);

    /// <summary>
    /// Phase 0 becomes MoveToLoad (1); None (0) stands for phase -1, where a new job is before
    /// Start.
    /// </summary>
    private static TempMechanicState StateOf(WorkPhase phase) => (TempMechanicState)(phase + 1);
}
