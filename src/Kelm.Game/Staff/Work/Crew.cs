namespace Kelm.Game.Staff;

/// <summary>A generator's permanent staff of one kind, who repeat their errand for ever.</summary>
public abstract class Crew(int generatorId, int count, WorkPhase phase, float timer) : Worker(phase, timer)
{
    private const float RestSeconds = 1;

    public int GeneratorId { get; } = generatorId;
    public int Count { get; protected set; } = count;

    public void Update(float dt, ISpeedModifier speedModifier)
    {
        Timer += speedModifier.GetSpeedMult(GeneratorId) * dt;
        AddOnSleep();
        if (Phase == WorkPhase.Completed && Timer >= RestSeconds)
            ChangeState(WorkPhase.MoveToLoad);
        else
            LeavePhaseIfDone();
    }

    /// <summary>Settles all the whole cycles in the timer at once, so that a long absence costs one step.</summary>
    public void AddOnSleep()
    {
        var interval = Interval;
        if (Timer < interval)
            return;
        var cycles = (int)(Timer / interval);
        Timer -= interval * cycles;
        OnCyclesCompleted(cycles);
    }

    /// <summary>How many of the waiting items the crew gets through: one each per cycle.</summary>
    public int WorkDone(int cycles, int waiting) => (int)Math.Min(waiting, (long)cycles * Count);

    protected sealed override void OnPhaseChanged(WorkPhase left, WorkPhase entered)
    {
        AnnouncePhase(left, entered);
        if (entered == WorkPhase.Completed)
            OnCyclesCompleted(1);
    }

    protected abstract void AnnouncePhase(WorkPhase left, WorkPhase entered);

    protected abstract void OnCyclesCompleted(int cycles);
}
