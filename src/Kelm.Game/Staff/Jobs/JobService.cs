/*
 * Keeps the jobs of each generator and takes them from purchase to removal. Buy sizes a batch,
 * charges for it, then stores and starts the job; UpdateOnInterval advances the jobs and
 * afterwards removes the completed ones. Subclasses supply the terms, the item count and the job
 * type, and are told through OnAdded and OnRemoved. Load and SaveJobs convert between live jobs
 * and their records.
 */
namespace Kelm.Game.Staff;

/// <summary>The rules that auditors and temporary mechanics share: price, purchase, progress and resets.</summary>
public abstract class JobService<TJob, TSave> : StaffService, IJobService
    where TJob : Job
    where TSave : JobSave, new()
{
    // A job never takes on more than its capacity, which is ten seconds' work, and never takes less time than that.
    private const float JobSeconds = 10;

    private readonly OrderedDictionary<int, OrderedDictionary<string, TJob>> jobs = [];

    public Dictionary<int, int> SpeedMults { get; } = [];

    protected override float WatchedTickSeconds => 0.005f;
    protected override bool CanCatchUp => Services.TransportService.IsLoaded && Services.TimeChangeService.IsLoaded;

    /// <summary>How many items a job takes on, and how many transport units a full job costs. Null where none are sold.</summary>
    protected abstract (int Capacity, double PriceInUnits)? Terms { get; }

    protected abstract KelmError NothingToDo { get; }

    /// <summary>
    /// A miss stores the default of 1, so merely asking adds an entry to SpeedMults.
    /// </summary>
    public int GetSpeedMult(int generatorId) =>
        SpeedMults.TryGetValue(generatorId, out var mult) ? mult : SpeedMults[generatorId] = 1;

    public bool IsConditionsForBuyValid(GeneratorInfo generator) =>
        Services.ManagerService.IsHired(generator.GeneratorId)
        && NextBatch(generator) > 0
        && Player.IsEnoughCompanyCash(GetPrice(generator));

    public KelmError Buy(GeneratorInfo generator)
    {
        var batch = NextBatch(generator);
        if (batch < 1)
            return NothingToDo;
        var price = Currency.CreateCompanyCash(GetPrice(generator));
        if (!Player.IsEnough(price))
            return KelmError.NotEnoughCompanyCash;
        Player.RemoveCurrency(price);

        var id = Rng.NewGuid().ToString();
        var job = Create(new TSave { id = id, generatorId = generator.GeneratorId, count = batch, interval = JobSeconds });
        // Stored before Start, so that whatever reacts to the phase change can already find the
        // job here.
        JobsOf(generator.GeneratorId)[id] = job;
        job.Start();
        OnAdded(job);
        return KelmError.Ok;
    }

    public bool IsBusy(GeneratorInfo generator, out float progress)
    {
        foreach (var (_, job) in JobsOf(generator.GeneratorId))
        {
            // A completed job stays listed until the removal pass, so it has to be skipped. The
            // first unfinished job in order of purchase gives the progress.
            if (job.IsCompleted)
                continue;
            progress = job.TotalProgress;
            return true;
        }

        progress = 0;
        return false;
    }

    public override void LoadDefaults()
    {
        jobs.Clear();
        SpeedMults.Clear();
        IsLoaded = true;
    }

    /// <summary>
    /// Unfinished jobs are dropped too, without a call to OnRemoved.
    /// </summary>
    public override void ResetByInvestors() => LoadDefaults();

    protected abstract int CountItems(int generatorId);

    protected abstract TJob Create(TSave save);

    protected abstract void OnAdded(TJob job);

    protected abstract void OnRemoved(List<TJob> completed);

    protected OrderedDictionary<string, TJob> JobsOf(int generatorId) =>
        jobs.TryGetValue(generatorId, out var own) ? own : jobs[generatorId] = [];

    /// <summary>
    /// The price of a full job is shared out over its capacity: if a full job for 20 items costs
    /// 100, a batch of 5 costs 25. The capacity test also keeps the division from meeting zero.
    /// </summary>
    protected double GetPrice(GeneratorInfo generator) => Terms is { Capacity: > 0 } terms
        ? MechanicSecretaryHelper.GetUnitPriceForMechanicSecretaryPrice(generator, (int)terms.PriceInUnits)
            / terms.Capacity * NextBatch(generator)
        : 0;

    /// <summary>
    /// JobsOf leaves empty entries behind for generators that were only looked up; they are
    /// filtered out here.
    /// </summary>
    protected Dictionary<int, Dictionary<string, TSave>> SaveJobs(Func<TJob, TSave> save) => jobs
        .Where(entry => entry.Value.Count > 0)
        .ToDictionary(entry => entry.Key, entry => entry.Value.Values.ToDictionary(job => job.Id, save));

    /// <summary>
    /// Saved jobs are rebuilt in their stored phase, with neither Start nor OnAdded. The dictionary
    /// keys overwrite the ids inside the records, so the two cannot disagree.
    /// </summary>
    protected void Load(Dictionary<int, Dictionary<string, TSave>>? savedJobs, Dictionary<int, int>? savedMults)
    {
        LoadDefaults();
        foreach (var (generatorId, own) in savedJobs ?? [])
        {
            foreach (var (id, save) in own)
            {
                (save.id, save.generatorId) = (id, generatorId);
                JobsOf(generatorId)[id] = Create(save);
            }
        }

        foreach (var (generatorId, mult) in savedMults ?? [])
            SpeedMults[generatorId] = mult;
    }

    // By index throughout: listeners look up other generators, which adds entries.
    protected override void UpdateOnInterval(float seconds)
    {
        for (var i = 0; i < jobs.Count; i++)
        {
            var own = jobs.GetAt(i).Value;
            for (var j = 0; j < own.Count; j++)
                own.GetAt(j).Value.Update(seconds, this);
        }

        // A second pass, so that removals cannot shift the indexes of the loop above.
        for (var i = 0; i < jobs.Count; i++)
            RemoveCompleted(jobs.GetAt(i).Value);
    }

    /// <summary>
    /// With a capacity of 10, 25 items give a batch of 10 and 3 give 3; without terms the batch is
    /// 0.
    /// </summary>
    private int NextBatch(GeneratorInfo generator) => Math.Min(Terms?.Capacity ?? 0, CountItems(generator.GeneratorId));

    private void RemoveCompleted(OrderedDictionary<string, TJob> own)
    {
        List<TJob>? completed = null;
        // Runs backwards so that RemoveAt does not move entries still to be visited. Inserting at
        // the front restores the order of purchase: with A and C done, C goes in first, then A
        // before it.
        for (var i = own.Count - 1; i >= 0; i--)
        {
            if (own.GetAt(i).Value is not { IsCompleted: true } job)
                continue;
            (completed ??= []).Insert(0, job);
            own.RemoveAt(i);
        }

        if (completed is not null)
            OnRemoved(completed);
    }
}
