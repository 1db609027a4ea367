/*
 * Carries one purchased errand from Start, which enters MoveToLoad, until its phase is Completed.
 * Update feeds the same scaled time to two clocks: totalTimer measures progress over the whole
 * job, Timer serves the phase checks. Fill writes both back, so a job rebuilt from its record
 * resumes where it stood.
 */
namespace Kelm.Game.Staff;

/// <summary>One errand bought for cash. It handles its items when it completes, and is then gone.</summary>
public abstract class Job(JobSave save, WorkPhase phase) : Worker(phase, save.timer)
{
    private float totalTimer = save.totalTimer;

    public string Id { get; } = save.id;
    public int GeneratorId { get; } = save.generatorId;
    public int Count { get; } = save.count;
    public override float Interval { get; } = save.interval;

    public float TotalProgress => Maths.Clamp01(totalTimer / Interval);
    public bool IsCompleted => Phase == WorkPhase.Completed;

    public void Start() => ChangeState(WorkPhase.MoveToLoad);

    public void Update(float dt, ISpeedModifier speedModifier)
    {
        // With a multiplier of 2, a tick of 0.5 s counts as 1 s of work.
        var work = speedModifier.GetSpeedMult(GeneratorId) * dt;
        totalTimer += work;
        if (!IsWorking)
            return;
        Timer += work;
        LeavePhaseIfDone();
    }

    protected TSave Fill<TSave>(TSave record)
        where TSave : JobSave
    {
        record.id = Id;
        record.generatorId = GeneratorId;
        record.count = Count;
        record.interval = Interval;
        record.timer = Timer;
        record.totalTimer = totalTimer;
        return record;
    }
}
