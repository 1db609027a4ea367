/*
 * Keeps one manager's state: whether hired, the cash a kickback is paid from, the limits on
 * efficiency and kickback, and the fatigue built up so far. UpdateEfficiency turns passing time
 * into efficiency drops, and Efficiency derives the current value from the number of open reports.
 * TrackEfficiencyChange compares that value with the last one announced and reports a difference.
 * Services are passed in for these steps, while Cost and the kickback time use the element's own
 * Services.
 */
namespace Kelm.Game.Staff;

/// <summary>The manager of one generator, with the same id. "Kickback" and "rollback" are the same thing.</summary>
public sealed class ManagerInfo(ManagerData data, GeneratorData? generatorData) : GameElement
{
    private static readonly TimeSpan KickBackCooldown = TimeSpan.FromHours(3);

    /// <summary>
    /// Fatigue not yet turned into a report. It stays below one report's step after each update
    /// that finds a positive step, and it is saved so that a restart does not lose it.
    /// </summary>
    private double fatigueValue;
    private (double Speed, double Step) tracedFatigue;

    public ManagerInfo(ManagerData data, GeneratorData? generatorData, ManagerInfoSave save)
        : this(data, generatorData)
    {
        CashLifeTime = save.cashLifeTime;
        CashOnHand = save.cashOnHand;
        KickBacksPayed = save.kickBacksPayed;
        NextKickBackTime = save.nextKickBackTime;
        HasKickBacks = save.hasKickbacks;
        IsHired = save.isHired;
        fatigueValue = save.fatigueValue;
        // A save without a positive value keeps the limit that the manager's data gave.
        if (save.maxEfficiency > 0)
            MaxEfficiency = save.maxEfficiency;
        if (save.maxRollback > 0)
            MaxRollback = save.maxRollback;
        // The previous efficiency is not saved. Starting from the maximum means that a manager
        // loaded with open reports is announced as changed by the first TrackEfficiencyChange.
        PrevFrameEfficiency = MaxEfficiency;
    }

    public int Id => data.Id;
    public string Name => data.Name;
    public string Description => data.Description;
    public string ManagerProfitMultId => $"manager_{Id}";

    public bool IsHired { get; private set; }

    /// <summary>What the generator has earned since the last kickback. The company has had that money too.</summary>
    public double CashOnHand { get; private set; }

    public double CashLifeTime { get; private set; }
    public double KickBacksPayed { get; private set; }
    public bool HasKickBacks { get; private set; }
    public DateTime NextKickBackTime { get; private set; } = DateTime.MinValue;

    /// <summary>The efficiency with no open reports.</summary>
    public double MaxEfficiency { get; private set; } = data.Coef;

    public double PrevFrameEfficiency { get; private set; } = data.Coef;

    /// <summary>The largest share of the cash on hand that a kickback can pay.</summary>
    public double MaxRollback { get; private set; } = data.KickBackCoef;

    /// <summary>
    /// The cast cuts off the fraction, so a share of 0.125 shows as 12.
    /// </summary>
    public int RollbackPercent => (int)(MaxRollback * 100);

    public double BaseCost => data.BaseCost;

    /// <summary>The hire price on the current planet.</summary>
    public double Cost
    {
        get
        {
            var planet = Services.ResourceService.Planets.GetPlanet(Services.PlanetService.CurrentPlanet.Id);
            // A planet that is unknown, or whose list of multipliers is too short for this id,
            // leaves the base cost unchanged.
            return planet is not null && Id < planet.ManagersMult.Count ? BaseCost * planet.ManagersMult[Id] : BaseCost;
        }
    }

    public double Efficiency(IKelmServiceCollection services)
    {
        var secretaries = services.SecretaryService;
        if (!secretaries.IsLoaded)
            return MaxEfficiency;
        // The change per report counts as a loss whatever its sign. With a maximum of 1.0 and
        // three reports at 0.05 the result is 0.85, and the service's minimum is the floor.
        var lost = secretaries.GetReportCount(Id) * Math.Abs(secretaries.GetEfficiencyChangeForOneReport(Id));
        return Math.Max(MaxEfficiency - lost, services.ManagerService.MinManagerEfficiency);
    }

    public int EfficiencyPercent(IKelmServiceCollection services) => (int)(Efficiency(services) * 100);

    public bool IsMaxEfficiency(IKelmServiceCollection services) => Efficiency(services).Approximately(MaxEfficiency);

    public bool IsHireAllowed(double companyCash) => companyCash >= Cost;

    public void Hire() => IsHired = true;

    /// <summary>
    /// Raises both the cash on hand and the lifetime total. A caller can suppress the event, and
    /// adding zero raises none.
    /// </summary>
    public void AddCash(double value, bool isGenerateEvent = true)
    {
        var old = CashOnHand;
        CashOnHand += value;
        CashLifeTime += value;
        if (isGenerateEvent && CashOnHand != old)
            GameEvents.OnManagerCashOnHandChanged(old, CashOnHand, this);
    }

    /// <summary>
    /// Overwrites the balance without an event and without touching the lifetime total.
    /// </summary>
    public void SetCashOnHand(double value) => CashOnHand = value;

    public void SetHasKickBacks(bool value) => HasKickBacks = value;

    public void ResetNextKickBackTime() => NextKickBackTime = Services.TimeService.Now + KickBackCooldown;

    /// <summary>Returns the share to pay. The manager keeps the rest, so all the cash on hand is gone.</summary>
    public double KickBack(double share, out bool isFirstKickBack)
    {
        // Must be read before the flag is set on the next line, or no kickback would ever count as
        // the first.
        isFirstKickBack = !HasKickBacks;
        HasKickBacks = true;
        // With 1000 on hand and a share of 0.2, 200 is paid and recorded, and the balance still
        // drops to 0. The cooldown then starts again from now.
        var paid = CashOnHand * share;
        KickBacksPayed += paid;
        CashOnHand = 0;
        ResetNextKickBackTime();
        return paid;
    }

    public void AddMaxEfficiency(double value)
    {
        var old = MaxEfficiency;
        MaxEfficiency += value;
        if (MaxEfficiency != old)
            GameEvents.OnMaxEfficiencyChanged(old, MaxEfficiency, this);
    }

    public void AddMaxRollback(double value)
    {
        var old = MaxRollback;
        MaxRollback += value;
        if (MaxRollback != old)
            GameEvents.OnMaxRollbackChanged(old, MaxRollback, this);
    }

    /// <summary>Tires the manager. Each whole report's worth of fatigue is announced as a drop, which becomes a report.</summary>
    public void UpdateEfficiency(float deltaTime, IKelmServiceCollection services)
    {
        // Missing generator data also ends here, since null is not equal to Normal.
        if (generatorData?.Type != GeneratorType.Normal)
            return;
        // At the minimum there is nothing left to lose, so fatigue is cleared instead of being
        // stored up to strike as soon as the efficiency recovers.
        if (KelmMath.Approximately(Efficiency(services), services.ManagerService.MinManagerEfficiency))
        {
            fatigueValue = 0;
            return;
        }

        if (!services.SecretaryService.IsLoaded)
            return;
        var speed = services.ManagerService.GetManagerFatigueEfficiencySpeed(Id);
        var step = services.SecretaryService.GetEfficiencyChangeForOneReport(Id);
        // Asked every second, so it is told only when it changes.
        if (tracedFatigue != (speed, step))
        {
            tracedFatigue = (speed, step);
            Trace($"manager {Id} fatigue speed {speed}, eff change for report {step} reports per hour: {speed * 3600 / step}");
        }

        fatigueValue += deltaTime * speed;
        // A step of zero or less would make the division below meaningless, so fatigue only
        // accumulates in that case.
        if (step <= 0 || fatigueValue < step)
            return;

        // Long gaps can cover several reports at once. Fatigue of 0.12 with a step of 0.05 gives 2
        // steps, a drop of -0.10 and 0.02 carried over.
        var steps = (int)(fatigueValue / step);
        if (Id == KelmConst.RickshawId)
            Trace($"loops => {steps}");
        // Taken off before the drop is announced, so the same fatigue is not counted twice.
        fatigueValue -= step * steps;
        var drop = new EfficiencyDrop { Value = -step * steps, Manager = this };
        // Each drop goes out on both the observable and the plain event, so a listener on both
        // would handle it twice.
        GameEvents.EfficiencyDropObservable.OnNext(drop);
        GameEvents.OnEfficiencyDrop(drop);
    }

    /// <summary>Announces the efficiency if it has moved, which is what carries it into the generator's profit.</summary>
    public void TrackEfficiencyChange(IKelmServiceCollection services)
    {
        var efficiency = Efficiency(services);
        if (efficiency == PrevFrameEfficiency)
            return;
        var change = new EfficiencyChange
        {
            OldEfficiency = PrevFrameEfficiency,
            NewEfficiency = efficiency,
            Manager = this,
        };
        GameEvents.EfficiencyChangeObservanle.OnNext(change);
        GameEvents.OnEfficiencyChangedEvent(change);
        // Updated only after both announcements, so during them this property still holds the old
        // efficiency.
        PrevFrameEfficiency = efficiency;
    }

    /// <summary>
    /// Clears the hire and the cash totals only. Bought limits, fatigue, the first-kickback flag
    /// and the next kickback time survive, and no event is raised.
    /// </summary>
    public void ResetByInvestors()
    {
        IsHired = false;
        CashOnHand = CashLifeTime = KickBacksPayed = 0;
    }

    public ManagerInfoSave GetSave() => new()
    {
        id = Id,
        cashLifeTime = CashLifeTime,
        cashOnHand = CashOnHand,
        kickBacksPayed = KickBacksPayed,
        nextKickBackTime = NextKickBackTime,
        hasKickbacks = HasKickBacks,
        isHired = IsHired,
        fatigueValue = fatigueValue,
        maxEfficiency = MaxEfficiency,
        maxRollback = MaxRollback,
    };

    private static void Trace(string line) => Log.Info(line.Attrib(bold: true, italic: true, color: "y"));
}
