/*
 * Fits Crew to secretaries: the base class advances the timer and phases, while this one takes its
 * cycle length from the secretary service and announces phase changes and finished cycles as
 * events, which the service answers by clearing reports.
 */
namespace Kelm.Game.Staff;

/// <summary>All the secretaries of one manager.</summary>
public sealed class SecretaryInfo(SecretaryInfoSave save) : Crew(save.generatorId, save.count, (WorkPhase)save.state, save.timer)
{
    public SecretaryInfo(int generatorId)
        : this(new SecretaryInfoSave { generatorId = generatorId })
    {
    }

    /// <summary>
    /// The cast relies on both enums numbering their shared phases alike.
    /// </summary>
    public SecretaryState State => (SecretaryState)Phase;

    /// <summary>
    /// Speed is in cycles per second, so 0.5 gives an interval of 2 seconds.
    /// </summary>
    public override float Interval => 1 / Services.SecretaryService.GetSecretarySpeed(GeneratorId);

    public void AddSecretary()
    {
        Count++;
        GameEvents.OnSecretaryCountChanged(Count - 1, Count, this);
    }

    public SecretaryInfoSave GetSave() => new() { generatorId = GeneratorId, count = Count, state = State, timer = Timer };

    protected override void AnnouncePhase(WorkPhase left, WorkPhase entered) =>
        GameEvents.OnSecretaryStateChanged((SecretaryState)left, (SecretaryState)entered, this);

    protected override void OnCyclesCompleted(int cycles) => GameEvents.OnSecretaryWorkCircleCompleted(this, cycles);
}
