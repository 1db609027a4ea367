/*
 * Fills the journal in two ways. Watch subscribes to game events and to each frame, noting first
 * times, sales, arrivals, the largest amounts and the longest early wait. CloseVisit takes a
 * snapshot of the planet, income and holdings for the current visit. Disposing what Watch returns
 * ends all its subscriptions together.
 */
using R3;

namespace Kelm.Tools;

/// <summary>Writes the journal from what the game announces, whichever errand or lesson brought it about.</summary>
internal sealed class Bookkeeper(Seat seat)
{
    private static readonly TimeSpan Opening = TimeSpan.FromMinutes(30);

    /// <summary>
    /// Starts at zero, so the wait before the very first chance counts from the launch.
    /// </summary>
    private TimeSpan lastChance;

    private Journal Journal => seat.Journal;
    private IKelmServiceCollection Services => seat.Services;

    /// <summary>Listens until the game is closed.</summary>
    public IDisposable Watch() => Disposable.Combine(
        GameEvents.TransportManagerHired.Subscribe(_ => Journal.FirstManager ??= seat.Now),
        GameEvents.GeneratorUnitsCountChanged.Subscribe(units => Journal.FirstOwned.TryAdd(units.GeneratorId, seat.Now)),
        GameEvents.GeneratorResearched.Subscribe(generator => Journal.Researched.Add((seat.Planet, generator.GeneratorId))),
        GameEvents.BusinessWasSoldToInvestors.Subscribe((planet, _, _) => Journal.Sales.Add((seat.Now, planet))),
        GameEvents.CurrentPlanetChanged.Subscribe((_, planet) => Journal.Arrivals[planet.Id] = seat.Now),
        Observable.EveryUpdate().Subscribe(_ => OnFrame()));

    /// <summary>
    /// Must run while the visit is still the current one, because it writes into that visit. The
    /// totals for goods, coins and lessons are overwritten each time, so the journal ends up with
    /// those of the last visit closed.
    /// </summary>
    public void CloseVisit()
    {
        var (visit, wallet, company) = (seat.Visit, seat.Wallet, new Company(Services));
        (visit.Planet, visit.Earned, visit.Income) = (seat.Planet, wallet.LifetimeEarningsInPlanet, company.Income);
        var fleets = company.Owned.Select(each => Services.TransportService.GetUnitTotalCount(each.GeneratorId));
        var best = company.Owned.MaxBy(company.IncomeOf);
        // The combined income share of all owned generators of the planet type, shown as one
        // percentage in the summary.
        var businesses = company.Owned
            .Where(each => each.Data.Type == GeneratorType.Planet)
            .Sum(each => company.ShareOf(each.GeneratorId));
        // With nothing owned there is no best generator: its id prints as blank and the share is
        // asked for id 0.
        visit.Summary =
            $"securities {wallet.Securities.Value:0.0e0}, coins {wallet.Coins}, bank {Services.BankService.CurrentBankLevel}, "
            + $"status {wallet.StatusLevel}, speed x{Services.GenerationService.Generators.TimeBoostValue:0}, "
            + $"best {best?.GeneratorId} ({company.ShareOf(best?.GeneratorId ?? 0):0%}), businesses {businesses:0.0%}, "
            + $"units {string.Join(' ', fleets)}";

        var (goods, lessons) = (Services.ResourceService.PersonalProducts.ProductCollection, Services.TutorialService.States);
        Journal.GoodsOwned = goods.Count(good => wallet.IsProductPurchased(good.Id));
        Journal.CoinsEarned = (int)StatsCollector.Instance["coinsAQ"];
        Journal.LessonsLeft = [.. lessons.Where(step => !step.IsCompleted).Select(step => $"{step.Name}")];
    }

    private void OnFrame()
    {
        // Math.Max keeps a NaN, so one that ever turns up is still there at the end.
        var wallet = seat.Wallet;
        // These are checked on every frame, because a peak between two visits' ends would be
        // missing from the snapshots.
        ReadOnlySpan<double> amounts =
            [wallet.LifetimeEarnings, wallet.CompanyCash.Value, wallet.PlayerCash.Value, wallet.Securities.Value];
        foreach (var amount in amounts)
            Journal.LargestAmount = Math.Max(Journal.LargestAmount, amount);

        // Only the wait below is limited to the opening. The amounts above are followed through
        // the whole run.
        if (seat.Now > Opening)
            return;
        // The wait is the time since the last frame on which a unit could be had. If that was at
        // 100 s and nothing is affordable until 140 s, the record grows frame by frame to nearly
        // 40 s.
        if (CanBuyAUnit())
            lastChance = seat.Now;
        else if (seat.Now - lastChance > Journal.LongestWait)
            Journal.LongestWait = seat.Now - lastChance;
    }

    /// <summary>
    /// An unlockable generator counts as a chance without a look at its price. An active one counts
    /// only if the company's cash covers its next unit.
    /// </summary>
    private bool CanBuyAUnit() => Services.GenerationService.GeneratorEnumarable.Any(generator =>
        generator.State == GeneratorState.Unlockable
        || (generator.State == GeneratorState.Active && seat.Wallet.IsEnoughCompanyCash(NextPrice(generator))));

    private double NextPrice(GeneratorInfo generator) => Services.GenerationService
        .CalculatePrice(1, Services.TransportService.GetUnitTotalCount(generator.GeneratorId), generator);
}
