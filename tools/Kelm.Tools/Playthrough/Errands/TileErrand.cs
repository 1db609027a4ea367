/*
 * Plays the generator tiles, one action a turn: starting an idle round or buying units. Buy has
 * Offers list every batch and unlock on sale, ranks them by Effort, and lets Take press the
 * buttons. An offer that is best but not yet affordable is left for later turns, with only loose
 * change spent meanwhile. The flag hasJustTapped carries over between turns and decides whether
 * tapping or buying goes first.
 */
namespace Kelm.Tools;

/// <summary>Starts rounds by hand, and buys the units that pay for themselves soonest.</summary>
internal sealed class TileErrand(Seat seat) : IErrand
{
    private const double PocketChange = 0.02;
    private const double SavingSeconds = 45;
    private static readonly int[] Batches = [1, 10, 100];

    private bool hasJustTapped;

    private Company Company => seat.Company;
    private IGenerationService Generation => seat.Services.GenerationService;

    public bool Run()
    {
        // Taking turns, so that neither tapping nor buying crowds out the other.
        hasJustTapped = !hasJustTapped && Tap();
        // After a tap the flag turns false, so buying is tried first and tapping is the fallback.
        // That fallback leaves the flag false, and the next turn begins with a tap.
        return hasJustTapped || Buy() || Tap();
    }

    public bool Research(GeneratorInfo generator) => seat.Click(seat.OnTile(generator.GeneratorId, "Research"));

    /// <summary>
    /// Of the idle generators, the one with the highest income is started first.
    /// </summary>
    private bool Tap() =>
        Company.Owned.Where(each => !each.IsGenerationStarted).MaxBy(Company.IncomeOf) is { } idle
        && seat.Click(seat.OnTile(idle.GeneratorId, "Generate"));

    private bool Buy()
    {
        // With the goal in sight a purchase may take at most a twentieth of it. For a goal of 1000
        // and cash of 600 the budget is 50.
        var budget = Company.IsGoalInSight ? Math.Min(Company.Cash, Company.Goal!.Value / 20) : Company.Cash;
        // Counts income that is still to come, up to 45 seconds of it, but leaves out the last 20
        // seconds of the visit. With 50 seconds left, 30 seconds of income are added.
        var reach = budget + Company.Income * Math.Clamp(seat.SecondsLeft - 20, 0, SavingSeconds);
        var offers = Offers().Where(offer => offer.Price <= reach).ToList();

        // The choice includes offers above the budget. If one of those wins, nothing big is bought
        // this turn, which is how the player saves up.
        var best = offers.Where(offer => offer.Payback <= Visit.Interval.TotalSeconds).MinBy(Effort);
        if (best?.Price <= budget && Take(best))
        {
            seat.Journal.BestBuys.Add(best.Generator.GeneratorId);
            seat.Visit.GoodBuys++;
            return true;
        }

        // Small fleets are topped up from loose change, for the milestones and badges.
        var smallest = seat.Visit.Number == 0 ? 1 : 10;
        // With a budget of 1000 a trifle costs at most 20. Unlocks win over batches, then the
        // larger count wins, and the negated price makes the cheaper one win a tie.
        return offers.Where(offer => offer.Price <= PocketChange * budget && (offer.Count >= smallest || offer.IsUnlock))
            .MaxBy(offer => (offer.IsUnlock, offer.Count, -offer.Price)) is { } trifle && Take(trifle);
    }

    // Every purchase also costs a moment's attention, which is what makes batches attractive.
    private double Effort(Offer offer)
    {
        var wait = offer.Price > Company.Cash ? (offer.Price - Company.Cash) / Company.Income : 0;
        // The attention cost is the same for any count. With cash 1000 and income 10 it is 50, so
        // one unit at 20 gaining 1 scores 70, while ten at 200 gaining 10 score 25 and win.
        return wait + (offer.Price + Math.Max(Company.Income, Company.Cash / 20)) / offer.Gain;
    }

    private IEnumerable<Offer> Offers()
    {
        foreach (var generator in Generation.GeneratorEnumarable)
        {
            // Active generators give one offer per batch size, priced on top of the units already
            // owned. One that is still locked gives a single offer at its base cost.
            if (generator.State == GeneratorState.Active)
            {
                var owned = seat.Services.TransportService.GetUnitTotalCount(generator.GeneratorId);
                foreach (var count in Batches)
                    yield return OfferOf(generator, count, Generation.CalculatePrice(count, owned, generator));
            }
            else if (generator is { IsResearched: true, Data.Type: GeneratorType.Normal } && IsNextInLine(generator))
            {
                yield return OfferOf(generator, 1, generator.Cost);
            }
        }
    }

    private bool IsNextInLine(GeneratorInfo generator) =>
        !generator.IsDependent || seat.Services.TransportService.HasUnits(generator.RequiredGeneratorId);

    private Offer OfferOf(GeneratorInfo generator, int count, double price) =>
        new(generator, count, price, Company.IncomeWith(generator, count) - Company.IncomeOf(generator));

    private bool Take(Offer offer)
    {
        var id = offer.Generator.GeneratorId;
        if (offer.IsUnlock)
            return seat.Click(seat.OnTile(id, "Unlock"));

        // The buy button follows the quantity shown on the tile, so that is clicked through until
        // it matches the offer. Buying earlier would take the wrong number of units.
        while (offer.Generator.BuyCountButtonState != offer.Count)
        {
            if (!seat.Click(seat.OnTile(id, "Quantity")))
                return false;
        }

        return seat.Click(seat.OnTile(id, "Buy"));
    }

    private sealed record Offer(GeneratorInfo Generator, int Count, double Price, double Gain)
    {
        /// <summary>
        /// A gain of zero makes this infinite or NaN, and neither passes the comparison in Buy.
        /// </summary>
        public double Payback => Price / Gain;
        public bool IsUnlock => Generator.State != GeneratorState.Active;
    }
}
