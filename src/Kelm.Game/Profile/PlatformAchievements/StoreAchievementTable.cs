/*
 * Defines the platform achievements as rows of condition, title, goal and picture. Rows joins the
 * groups in a fixed sequence, and StoreAchievementDB.Load numbers them as they come. Conditions
 * are either StoreAchievementItem subclasses or delegates wrapped by When; both read the services
 * at each check, not when the table is built. EachVehicle repeats a pattern for the vehicles, so
 * their number shifts the position of the rows after them.
 */
namespace Kelm.Game.Profile;

/// <summary>The 97 platform achievements. A position gives the platform id, so the order is fixed.</summary>
internal static class StoreAchievementTable
{
    // Only a record from an earlier release meets these conditions, so their goal promises nothing.
    private const string Retired = "No longer awarded";
    /// <summary>
    /// Coin upgrades with ids 0 to 9 get a row each.
    /// </summary>
    private const int CoinUpgradeCount = 10;

    /// <summary>
    /// An amount serves twice, as the threshold of lifetime earnings and as the figure in the goal
    /// text. Inserting a step moves the later rows.
    /// </summary>
    private static readonly (double Amount, string Title)[] Earnings =
    [
        (1e6, "Millionaire"), (1e9, "Billionaire"), (1e15, "Money mountain"), (1e18, "Richer than a planet"),
        (1e33, "Out of zeroes"), (1e42, "Accountant's nightmare"), (1e54, "Galactic fortune"),
        (1e60, "Beyond counting"), (1e303, "All the money"),
    ];

    /// <summary>
    /// A count of one gets its own wording, without a number.
    /// </summary>
    private static readonly (int Wins, string Title)[] SlotWins =
        [(1, "Beginner's luck"), (10, "Lucky streak"), (20, "Lever legend"), (50, "High roller"), (100, "Beat the house")];

    /// <summary>
    /// With ten vehicles the six vehicle groups give 60 rows and the others 10 + 9 + 5 + 6 + 7 =
    /// 37, which makes 97. The first three groups then take positions 0 to 29 and the coin upgrades
    /// 30 to 39.
    /// </summary>
    public static IEnumerable<Row> Rows(IKelmServiceCollection services) =>
    [
        .. Fleet(100, "fleet"),
        .. Fleet(1000, "empire"),
        .. Fleet(5000, "legend"),
        .. Enumerable.Range(0, CoinUpgradeCount).Select(id => CoinUpgrade(services, id)),
        .. EachVehicle(id => new AllUpgradesOwnedSAI(id), "{0} perfection", "Own every {0} upgrade", "vehicle_{0}_enhanced"),
        .. Earnings.Select(step => new Row(
            new CashEarnedSAI(step.Amount), step.Title, $"Earn $ {new CurrencyNumber(step.Amount)}", "misc/company_cash")),
        .. SlotWins.Select(step => When(
            () => services.GameModeService.SlotGameWonCount >= step.Wins,
            step.Title, step.Wins == 1 ? "Win at the slot machine" : $"Win {step.Wins} times at the slot machine", "games")),
        .. Career(services.PlayerService),
        .. Investments(services),
        .. EachVehicle(id => new HasManagerSAI(id), "{0} boss", "Hire the {0} manager", "manager_{0}"),
        .. EachVehicle(id => new OwnedGeneratorSAI(id), "First {0}", "Open the {0} business", "vehicle_{0}"),
    ];

    /// <summary>
    /// The lambdas keep the player service and read through it at each check, so progress made
    /// after loading counts.
    /// </summary>
    private static Row[] Career(IPlayerService player) =>
    [
        When(() => player.LegacyPlayerData.DailyBonusGathered, "Early bird", "Collect a daily bonus", "gift"),
        When(() => player.LegacyPlayerData.ConsecutiveDaysEntered == 6, "Regular", "Collect six bonuses in a row", "clock"),
        When(() => player.Level >= 2, "Moving up", "Reach level 2", "star"),
        When(() => player.Level >= 50, "Seasoned", "Reach level 50", "star"),
        When(() => player.Level >= 100, "Centurion", "Reach level 100", "crown"),
        When(() => player.LegacyPlayerData.GameFinished > 0, "To the stars", Retired, "rocket"),
    ];

    private static Row[] Investments(IKelmServiceCollection services)
    {
        return
        [
            When(() => services.GameModeService.ResetCount >= 1, "Sold!", "Sell to investors", "investors"),
            When(() => services.GameModeService.ResetCount >= 20, "Serial founder", "Sell to investors 20 times", "investors"),
            Securities(1e6, "Shareholder"),
            Securities(1e15, "Market maker"),
            Securities(1e24, "The whole exchange"),
            When(
                () => BoughtUpgrades() == services.ResourceService.SecuritiesUpgrades.Count,
                "Fully invested", "Own every investor upgrade", "investor_icon"),
            When(() => BoughtUpgrades() > 0, "Money at work", "Buy an investor upgrade", "investor_icon"),
        ];

        // Counts afresh at each check for two rows: one wants a single purchase, the other as many
        // as the securities table holds.
        int BoughtUpgrades() => services.UpgradeService.BoughtSecuritiesUpgrades.Count;

        // The same count is threshold and goal text, so the two cannot drift apart.
        Row Securities(double count, string title) => When(
            () => services.PlayerService.Securities.Value >= count,
            title, $"Hold {new CurrencyNumber(count)} securities", "securities");
    }

    private static Row CoinUpgrade(IKelmServiceCollection services, int id)
    {
        // Missing upgrade data gives a null name, and the title falls back to a general one.
        var name = services.ResourceService.CoinUpgrades.GetData(id)?.Name.GetLocalizedString();
        return new Row(new OwnedUpgradeSAI(id), name.IsValid() ? name : "Rare find", Retired, "misc/coins");
    }

    /// <summary>
    /// The doubled braces survive interpolation as {0}, which EachVehicle fills later. For 100 and
    /// "fleet", a vehicle named Tram gives "Tram fleet" and "Grow the tram business to 100".
    /// </summary>
    private static IEnumerable<Row> Fleet(int count, string rank) =>
        EachVehicle(id => new GeneratorCountSAI(id, count), "{0} " + rank, $"Grow the {{0}} business to {count}", "vehicle_{0}");

    /// <summary>
    /// The title takes the name as it is, the goal takes it in lower case, and the sprite pattern
    /// takes the id instead. A vehicle without data still yields a row, with an empty name, so the
    /// positions after it hold.
    /// </summary>
    private static IEnumerable<Row> EachVehicle(Func<int, StoreAchievementItem> item, string title, string goal, string sprite) =>
        from id in Enumerable.Range(0, KelmConst.VehicleCount)
        let name = GameServices.Instance.ResourceService.Generators.GetGeneratorData(id)?.Name ?? ""
        select new Row(item(id), title.Format(name), goal.Format(name.ToLowerInvariant()), "earth/" + sprite.Format(id));

    /// <summary>
    /// Wraps a plain condition in the base item, for cases without a class of their own. Icons come
    /// from the misc folder, where the vehicle rows use earth.
    /// </summary>
    private static Row When(Func<bool> condition, string title, string goal, string icon) =>
        new(new StoreAchievementItem { IsAttained = condition }, title, goal, "misc/" + icon);

    /// <summary>
    /// Item is the live object that Load gives an id and may put on the open list; the other values
    /// only feed the listing.
    /// </summary>
    public sealed record Row(StoreAchievementItem Item, string Title, string Goal, string SpritePath);
}
