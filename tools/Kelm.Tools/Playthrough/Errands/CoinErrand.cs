namespace Kelm.Tools;

/// <summary>Spends coins: on research and the bank, the cheaper first, and the rest on what adds most for its price.</summary>
internal sealed class CoinErrand(Seat seat, TileErrand tiles, StaffErrand staff, UpgradeErrand upgrades, BankErrand bank)
    : IErrand
{
    private const double LastSeconds = 240;
    private const double GoodWorthPerCoin = 0.015;
    private static readonly double GoodWorth = Math.Log(2);

    private TimeSpan nextThought;

    private Company Company => seat.Company;
    private IKelmServiceCollection Services => seat.Services;

    public bool Run()
    {
        var research = Company.NextResearch?.ResearchPrice(Services.PlanetService);
        var bankLevel = BankLevelPrice();
        var isBankFirst = bankLevel is { } price && IsBankFirst(price, research);
        var reserve = (isBankFirst ? bankLevel : research) ?? 0;
        if (reserve <= seat.Wallet.Coins && isBankFirst)
            return Grant(new("bank levels", reserve, GoodWorth, bank.Raise));
        if (reserve <= seat.Wallet.Coins && Company.NextResearch is { } next && IsDue(next))
            return tiles.Research(next);
        if (seat.Now < nextThought)
            return false;

        nextThought = seat.Now + TimeSpan.FromSeconds(10);

        // Small change goes to good small wishes even while the rest is put by for the best one.
        var wishes = Wishes().Where(each => each.Worth > 0).OrderByDescending(each => each.Worth / each.Price).ToList();
        var wish = wishes is [var best, ..] && best.Price <= seat.Wallet.Coins - reserve
            ? best
            : wishes.Find(each => each.Price <= seat.Wallet.Coins / 3 && each.Worth / each.Price >= GoodWorthPerCoin);
        return wish is not null && Grant(wish);
    }

    private bool IsBankFirst(int price, int? research)
    {
        if (!Services.BankService.IsOpened)
            return true;

        // In the long first sitting the few coins do more good in research than in a bigger bank.
        if (seat.Visit.Number == 0 && seat.SecondsLeft > LastSeconds)
            return false;

        // With nothing left to research, ten times the speed comes before more coins.
        return research is null ? Company.IsLeaving || Company.BestVehicle is { IsEnhanced: true } : price <= research;
    }

    private bool IsDue(GeneratorInfo generator) =>
        Services.TransportService.HasUnits(generator.RequiredGeneratorId) && generator.Cost <= Company.Cash + 60 * Company.Income;

    private bool Grant(Wish wish)
    {
        var coins = seat.Wallet.Coins;
        if (!wish.Buy() || seat.Wallet.Coins >= coins)
            return true;

        seat.Journal.CoinPurchases[wish.Kind] = seat.Journal.CoinPurchases.GetValueOrDefault(wish.Kind) + 1;
        if (wish.Worth >= GoodWorth)
            seat.Visit.GoodBuys++;
        return true;
    }

    // On the last planet a new level would not repay itself.
    private int? BankLevelPrice() => Company.NextPlanet is null
        ? null
        : Services.ResourceService.BankLevelRepository.GetBankLevelData(Services.BankService.NextLevel)?.LevelPriceCoins;

    private IEnumerable<Wish> Wishes()
    {
        // Who earns most is only clear once the company has been rebuilt.
        if (Company.IsLeaving || seat.SecondsLeft > LastSeconds || Company.BestVehicle is not { IsAutomatic: true } best)
            yield break;

        foreach (var wish in StaffWishes(best).Concat(ShopWishes()))
            yield return wish;
    }

    private IEnumerable<Wish> StaffWishes(GeneratorInfo generator)
    {
        var id = generator.GeneratorId;
        var (managers, secretaries, units) = (Services.ManagerService, Services.SecretaryService, Services.TransportService);
        var manager = managers.GetManager(id);
        if (!generator.IsEnhanced)
            yield return new("enhancements", generator.Data.EnhancePrice, WorthOf(id, 10), () => staff.Enhance(id));

        var course = Services.ResourceService.ManagerImprovements.GetEfficiencyImproveData(managers.GetNextEfficiencyLevel(id));
        if (course is not null && !managers.IsMegaEfficiencyLevel(manager))
        {
            var gain = 1 + course.EfficiencyIncrement / manager.MaxEfficiency;
            yield return new("efficiency levels", course.CoinsPrice, WorthOf(id, gain), () => staff.Train(id));
        }

        // A helper works a backlog off slowly, so each further one is worth less.
        var fatigue = manager.MaxEfficiency / manager.Efficiency(Services);
        var relief = WorthOf(id, fatigue) / (1 + secretaries.GetSecretaryCount(id));
        yield return new("secretaries", secretaries.GetNextSecretaryPrice(id), relief, () => staff.HireSecretary(id));

        var wear = (double)units.GetUnitTotalCount(id) / Math.Max(1, units.GetUnitLiveCount(id));
        var repair = WorthOf(id, wear) / (1 + Services.MechanicService.GetMechanicCount(id));
        yield return new("mechanics", Services.MechanicService.GetNextMechanicPrice(id), repair, () => staff.HireMechanic(id));
    }

    private IEnumerable<Wish> ShopWishes() =>
        from item in Services.StoreService.GetNotPurchasedCoinUpgradeDataList()
        where item is { IsPermanent: true, UpgradeType: UpgradeType.Profit or UpgradeType.Time }
        let worth = WorthOf(item.GeneratorId, Math.Max(item.ProfitMutlitplier, item.TimeMultiplier))
        select new Wish("shop boosts", item.Price, worth, () => upgrades.BuyForCoins(item));

    /// <summary>The logarithm of what a factor on one generator does to the whole income, since such gains multiply.</summary>
    private double WorthOf(int generatorId, double factor) => Math.Log(1 + (factor - 1) * Company.ShareOf(generatorId));

    private sealed record Wish(string Kind, int Price, double Worth, Func<bool> Buy);
}
