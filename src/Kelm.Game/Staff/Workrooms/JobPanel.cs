/*
 * Runs the buying panel for one generator's jobs; subclasses supply the service, prices, texts and
 * job list. Setup binds the generator and starts three timers, which OnUpdate drives to refresh
 * the buy button, the video button and the figures. A new job's figure first leaps from the
 * button, its id held in animatingIds, and then Settle moves it into figures. Jobs that got no
 * leap are given a figure by AddMissingFigures, and a completed job loses its figure.
 */
namespace Kelm.Game.Staff;

/// <summary>Sells one kind of job for a generator, offers a video that does all the work, and shows the jobs running.</summary>
public abstract class JobPanel : GameBehaviour
{
    private const int MaxFigures = 10;
    private const float BusyTextAlpha = 0.3f;

    /// <summary>
    /// Settled figures by job id. One still in its leap is not here yet.
    /// </summary>
    private readonly Dictionary<string, JobFigure> figures = [];
    /// <summary>
    /// Jobs whose figure is still in its leap; without this set AddMissingFigures would give them a
    /// second one.
    /// </summary>
    private readonly HashSet<string> animatingIds = [];
    private readonly UpdateTimer buyStateTimer = new();
    private readonly UpdateTimer adTimer = new();
    private readonly UpdateTimer missingFigureTimer = new();

    public required JobPanelParts Parts { get; init; }
    public required Template FigureTemplate { get; init; }

    protected abstract IJobService Service { get; }
    protected abstract string VideoPlacement { get; }

    private GeneratorInfo? Generator { get; set; }

    public void Setup(GeneratorInfo generator)
    {
        // Set before Refresh, which ignores ids other than this generator's.
        Generator = generator;
        var id = generator.GeneratorId;
        Refresh(id);
        Parts.SpeedText.Text = "lbl_speed_mult_q".GetLocalizedString().Format(Service.GetSpeedMult(id));
        Parts.BuyButton.SetListener(() => Buy(generator));
        // The items are counted when the video's callback runs, not at the click, so changes in
        // between are included.
        Parts.AdButton.SetListener(() => Services.AdService.WatchAd(VideoPlacement, () => HandleAtOnce(id, CountItems(id))));
        buyStateTimer.Setup(0.167f, _ => UpdateBuyState(generator));
        adTimer.Setup(0.5f, _ => UpdateAdButton(id));
        // Has to come before the timer below, which adds the new generator's figures at once; the
        // other way round they would be destroyed again.
        RemoveAllFigures();
        missingFigureTimer.Setup(1, _ => AddMissingFigures(id), invokeImmediatly: true);
    }

    /// <summary>
    /// Does nothing for a job without a settled figure, so it may be called for any job.
    /// </summary>
    public void RemoveFigure(Job job)
    {
        if (figures.Remove(job.Id, out var figure))
            figure.Node.Destroy();
    }

    protected abstract int CountItems(int generatorId);

    protected abstract void HandleAtOnce(int generatorId, int count);

    protected abstract double GetPrice(GeneratorInfo generator);

    protected abstract IEnumerable<Job> GetJobs(int generatorId);

    protected abstract string DescribeBatch(int generatorId);

    protected abstract string DescribeVideo(int items);

    protected abstract void LogPurchase(KelmError result);

    protected virtual void OnFigureSettling(Job job)
    {
    }

    protected override void OnEnable()
    {
        Listen(GameEvents.GeneratorUnitsCountChanged, units => Refresh(units.GeneratorId));
        Listen(GameEvents.CompanyCashChanged, (_, _) => Refresh(Generator?.GeneratorId));
    }

    protected override void OnUpdate()
    {
        buyStateTimer.Update();
        adTimer.Update();
        missingFigureTimer.Update();
    }

    /// <summary>
    /// Ignores other generators, and does nothing before Setup, when a cash change passes null.
    /// </summary>
    protected void Refresh(int? changedId)
    {
        if (Generator is not { } generator || changedId != generator.GeneratorId)
            return;
        var price = GetPrice(generator).ToCurrencyNumber().LegacyComponents();
        // The first part is the figure and the second its suffix, which is coloured and joined on
        // only when there is one.
        Parts.PriceText.Text = price[1].IsValid() ? $"{price[0]} {price[1].Colored(StaffPalette.Suffix)}" : price[0];
        Parts.CountText.Text = DescribeBatch(generator.GeneratorId);
        UpdateBuyState(generator);
        UpdateAdButton(generator.GeneratorId);
    }

    protected void OnJobAdded(Job job)
    {
        Refresh(job.GeneratorId);
        // Add comes last because it records the id as well as testing it. Were it earlier, a job
        // turned away by the limit would stay in the set, and AddMissingFigures would go on
        // skipping it.
        if (job.GeneratorId != Generator?.GeneratorId || figures.Count >= MaxFigures || !animatingIds.Add(job.Id))
            return;
        var figure = FigureTemplate.Instantiate<JobFigure>(Parts.AnimationParent);
        // World coordinates, because the figure and the button hang under different parents.
        figure.Node.WorldPosition = Parts.BuyButton.Node.WorldPosition;
        StartRoutine(FigureEntry.Play(figure, () =>
        {
            animatingIds.Remove(job.Id);
            OnFigureSettling(job);
            Settle(figure, job);
        }));
    }

    protected void OnJobStateChanged(Job job)
    {
        Refresh(job.GeneratorId);
        // A figure still in its leap is not found here; Settle removes it on landing.
        if (job.IsCompleted)
            RemoveFigure(job);
    }

    protected void RemoveAllFigures()
    {
        foreach (var figure in figures.Values)
            figure.Node.Destroy();
        figures.Clear();
    }

    private void Buy(GeneratorInfo generator)
    {
        var result = Service.Buy(generator);
        LogPurchase(result);
        if (result == KelmError.Ok)
            Sounds.PlayOneShot(SoundName.BuyGenerator);
    }

    private void UpdateBuyState(GeneratorInfo generator)
    {
        var isBusy = Service.IsBusy(generator, out var progress);
        Parts.BuyButton.Interactable = !isBusy && Service.IsConditionsForBuyValid(generator);
        // Shows progress only while busy, and is otherwise full: at progress 0.25 a quarter is
        // filled.
        Parts.ProgressImage.FillAmount = isBusy ? progress : 1;
        Parts.BuyButtonTextsGroup.Alpha = isBusy ? BusyTextAlpha : 1;
        // The button is disabled both when busy and when the conditions fail; the tone tells the
        // two apart.
        Parts.BuyButton.Node.Require<ButtonSkin>().DisabledTone = isBusy ? Tone.Busy : Tone.Disabled;
    }

    private void UpdateAdButton(int generatorId)
    {
        var items = CountItems(generatorId);
        Parts.AdButton.Interactable = items > 0;
        Parts.AdButtonText.Text = DescribeVideo(items);
    }

    private void AddMissingFigures(int generatorId)
    {
        foreach (var job in GetJobs(generatorId))
        {
            // Fills free places on each tick, so with 12 jobs running the last two wait for a
            // figure until others finish.
            if (figures.Count < MaxFigures && !job.IsCompleted && !figures.ContainsKey(job.Id) && !animatingIds.Contains(job.Id))
                Settle(FigureTemplate.Instantiate<JobFigure>(Parts.AnimationParent), job);
        }
    }

    private void Settle(JobFigure figure, Job job)
    {
        figure.Setup(job);
        // Entered even for a finished job, since RemoveFigure destroys only what it finds here.
        figures[job.Id] = figure;

        // A pause can finish the job while its figure is still in the air.
        if (job.IsCompleted)
            RemoveFigure(job);
    }
}
