namespace Kelm.Tools;

/// <summary>The player's reading of the business: what it earns, and what is being saved for.</summary>
internal sealed class Company
{
    private readonly IKelmServiceCollection services;

    public Company(IKelmServiceCollection services)
    {
        this.services = services;
        Cash = services.PlayerService.CompanyCash.Value;
        Owned = [.. services.GenerationService.GeneratorEnumarable.Where(each => each.State == GeneratorState.Active)];
        Income = Owned.Sum(IncomeOf);
        Goal = FindGoal();
    }

    public double Cash { get; }
    public List<GeneratorInfo> Owned { get; }

    /// <summary>Per second, with every round running.</summary>
    public double Income { get; }

    /// <summary>The cash price of the next planet or the last module, once nothing but cash stands in the way.</summary>
    public double? Goal { get; }

    public bool IsGoalInSight => Goal <= Cash + Income * Visit.Interval.TotalSeconds;

    /// <summary>The next planet is paid for, so all that belongs to this one will soon be left behind.</summary>
    public bool IsLeaving => NextPlanet is { State: not PlanetState.Closed };

    public PlanetInfo? NextPlanet => services.PlanetService.GetPlanet(services.PlanetService.NextPlanetId);
    public GeneratorInfo? BestVehicle => Owned.Where(each => each.Data.Type == GeneratorType.Normal).MaxBy(IncomeOf);

    /// <summary>The first vehicle on sale here that is not researched yet.</summary>
    public GeneratorInfo? NextResearch => services.GenerationService.Generators.NormalGenerators
        .Where(each => !each.IsResearched && !services.GenerationService.IsLockedByMars(each))
        .MinBy(each => each.GeneratorId);

    public double IncomeOf(GeneratorInfo generator) => generator.ProfitPerSec(services.GenerationService.Generators);

    /// <summary>The part of the income that comes from a generator; all of it for the id of an upgrade for everyone.</summary>
    public double ShareOf(int generatorId) =>
        generatorId < 0 ? 1
        : Income > 0 && Owned.Find(each => each.GeneratorId == generatorId) is { } generator ? IncomeOf(generator) / Income
        : 0;

    /// <summary>What a generator would earn per second with more units, the milestones on the way included.</summary>
    public double IncomeWith(GeneratorInfo generator, int more)
    {
        var all = services.GenerationService.Generators;
        var units = services.TransportService.GetUnitTotalCount(generator.GeneratorId);
        var boost = generator.ProfitBoosts.Value * all.ProfitBoostValue;
        foreach (var milestone in LevelDb.Levels)
        {
            if (milestone.NextLevelCount > units && milestone.NextLevelCount <= units + more)
                boost *= milestone.RewardValue;
        }

        var working = all.GetUnitCount(generator.GeneratorId) + more;
        return GeneratorUtils.CalculateProfitPerRound(generator, working, boost) / generator.RealTime(all);
    }

    private double? FindGoal()
    {
        if (NextPlanet is not { Data: { } terms } planet)
            return services.Modules.Modules[^1] is { State: ShipModuleState.Available } last ? last.Price : null;

        var isOnOffer = planet.State == PlanetState.Closed && services.PlayerService.IsEnoughSecurities(terms.SecuritiesPrice);
        return isOnOffer ? terms.CompanyCashPrice : null;
    }
}
