namespace Kelm.Game.Staff;

/// <summary>Walks through the four phases of an errand, each a fixed share of <see cref="Interval"/>.</summary>
public abstract class Worker(WorkPhase phase, float timer) : GameElement
{
    private const float MoveShare = 0.2f;
    private const float CarryShare = 0.3f;

    public WorkPhase Phase { get; private set; } = phase;

    /// <summary>Seconds that the four working phases take together at normal speed.</summary>
    public abstract float Interval { get; }

    public float MoveInterval => MoveShare * Interval;
    public float LoadInterval => CarryShare * Interval;
    public float UnloadInterval => CarryShare * Interval;

    public bool IsWorking => Phase is not (WorkPhase.None or WorkPhase.Completed);

    /// <summary>Progress of the current phase, 0 to 1.</summary>
    public float NormalizedTimer => IsWorking ? Maths.Clamp01(Timer / PhaseLength) : 0;

    protected float Timer { get; set; } = timer;

    private float PhaseLength => LengthOf(Phase);

    protected void LeavePhaseIfDone()
    {
        if (IsWorking && Timer >= PhaseLength)
            ChangeState(Phase + 1);
    }

    /// <summary>Enters a phase, and goes on through as many more as the time left over covers.</summary>
    protected void ChangeState(WorkPhase next)
    {
        while (next != Phase)
        {
            var left = Phase;
            Phase = next;
            Timer = next is WorkPhase.MoveToLoad or WorkPhase.Completed ? 0 : Timer - LengthOf(next - 1);
            OnPhaseChanged(left, next);
            if (IsWorking && (next == WorkPhase.Unloading ? Timer > PhaseLength : Timer >= PhaseLength))
                next++;
        }
    }

    protected abstract void OnPhaseChanged(WorkPhase left, WorkPhase entered);

    private float LengthOf(WorkPhase phase) => phase switch
    {
        WorkPhase.Loading => LoadInterval,
        WorkPhase.Unloading => UnloadInterval,
        _ => MoveInterval,
    };
}
