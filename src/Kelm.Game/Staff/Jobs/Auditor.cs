namespace Kelm.Game.Staff;

/// <summary>A job that works off a batch of one manager's reports.</summary>
public sealed class Auditor(AuditorSave save) : Job(save, (WorkPhase)(save.state - 1))
{
    public AuditorState State => StateOf(Phase);

    public AuditorSave GetSave() => Fill(new AuditorSave { state = State });

    protected override void OnPhaseChanged(WorkPhase left, WorkPhase entered) =>
        GameEvents.OnAuditorStateChanged(StateOf(left), StateOf(entered), this);

    private static AuditorState StateOf(WorkPhase phase) => (AuditorState)(phase + 1);
}
