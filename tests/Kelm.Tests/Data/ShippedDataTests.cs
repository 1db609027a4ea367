/*
 * Holds the shipped tables to the rules that the game's code relies on: references that resolve,
 * complete rows for each generator and planet, prices a new player can meet, and ladders without
 * gaps. The test framework makes a new instance for each test, so each one starts its own game and
 * disposes of it at the end. Most tests read the loaded tables through Tables, while the first
 * walks the raw JSON and lets the game look up what it finds there.
 */
using System.Text.Json.Nodes;

namespace Kelm.Tests.Data;

/// <summary>What the game assumes of its tables, so that tuning them cannot quietly break it.</summary>
public sealed class ShippedDataTests : IDisposable
{
    /// <summary>
    /// Written out as a fixed list, so a table that lacks a planet fails and cannot shorten the
    /// loops.
    /// </summary>
    private static readonly int[] PlanetIds = [0, 1, 2, 3, 4, 5];

    private readonly GameDriver game = GameDriver.NewGame();

    private IResourceService Tables => game.Tables;

    public void Dispose() => game.Dispose();

    [Fact]
    public void EveryTextAndPictureThatATableNamesExists()
    {
        var files = Directory.GetFiles(Path.Combine(Resources.Root, "Data"));
        foreach (var file in files)
            Check(JsonNode.Parse(File.ReadAllText(file)));
        // These sprite keys stand in code and not in the tables, so the walk over the files does
        // not meet them.
        foreach (var key in ResourceUtils.LevelProgressPlanetMap.Values.Append(ResourceUtils.LevelEmptyProgressForPlanets))
            Tables.GetSpriteByKey(key);
        foreach (var currency in Enum.GetValues<CurrencyType>())
            Tables.GetCurrencySprite(currency);

        Assert.NotEmpty(files);
        // The lookups above discard their results. A reference that leads nowhere shows up here as
        // a logged error, and a repeated entry by the word in its message.
        Assert.DoesNotContain(game.Problems, entry => entry.Level >= LogLevel.Error || entry.Message.Contains("repeated"));

        void Check(JsonNode? node)
        {
            if (node is JsonArray rows)
                rows.ToList().ForEach(Check);
            if (node is not JsonObject row)
                return;
            // An object with a container is a sprite reference. An empty container means no
            // picture and is skipped. Returning here keeps its "name" from being looked up as a
            // text.
            if ((string?)row["container"] is { } container)
            {
                if (container.Length > 0)
                    Tables.Sprites.GetSprite(container, (string)row["name"]!);
                return;
            }

            foreach (var (key, value) in row)
            {
                // Arrays, objects and nulls go back to Check, which does nothing for null. Only
                // plain values are judged by their key.
                if (value is not JsonValue)
                    Check(value);
                else if (key is "name" or "name_id" or "description")
                    Tables.Localization.GetString((string)value!);
                else if (key is "icon" or "icon_id" or "lock_icon" or "research_bg")
                    Tables.GetSpriteByKey((string)value!);
            }
        }
    }

    [Fact]
    public void EveryGeneratorIsCompleteOnEveryPlanet()
    {
        // The ids must run from 0 to 15 without a gap and in this order.
        Assert.Equal(Enumerable.Range(0, 16), Tables.Generators.GeneratorCollection.Select(generator => generator.Id));
        foreach (var (id, generator) in Tables.Generators.Generators)
        {
            var local = Tables.GeneratorLocalData.GetLocalData(id)!;
            Assert.True(Tables.Managers.GetManagerData(id) is { Coef: 1, KickBackCoef: >= 0.05 });
            Assert.Contains(Tables.CashUpgrades.UpgradeList, upgrade => upgrade.GeneratorId == id);
            // Generators of the planet type are exempt from having strength data.
            Assert.True(
                generator.Type == GeneratorType.Planet || Tables.UnitStrengthDataRepository.GetStrengthData(id) is not null);
            foreach (var planet in PlanetIds)
            {
                // The product has to exceed 1, not just the factor: 1.1 on a planet with a
                // multiplier of 0.9 gives 0.99 and would fail.
                Assert.True(generator.IncrementFactor * Tables.Planets.GetPlanet(planet)!.TransportUnitPriceMult > 1);
                Assert.NotNull(local.GetName(planet));
                Assert.NotNull(local.GetIconData(planet));
                Assert.NotNull(Tables.ManagerLocalDataRepository.GetIconData(id, planet, isActive: true));
                // The rickshaw and the taxi may go without a research price, while any other
                // generator needs one on each planet.
                Assert.True(KelmConst.IsRickshawOrTaxi(id) || !local.GetResearchPrice(planet).IsNone);
            }
        }
    }

    [Fact]
    public void EveryPlanetIsComplete() => Assert.All(PlanetIds, id =>
    {
        Assert.True(Tables.Planets.GetPlanet(id) is
        { OpeningTime: > 0, GeneratorsMult.Count: 10, ManagersMult.Count: 10, UpgradeMult.Count: 10 });
        // A ship module has the same id as the planet it belongs to.
        Assert.Equal(id, Tables.ShipModuleRepository.GetModule(id)!.PlanetId);
        Assert.NotNull(Tables.ModuleNameRepository.GetModuleNameData(id));
        Assert.NotNull(Tables.PlanetNameRepository.GetPlanetNameData(id));
        Assert.NotNull(Tables.PlayerIcons.GetSmall(id, Gender.Female));
        var secretaries = Tables.SecretaryDataRepository.GetSecretaryData(new PlanetId(id))!;
        Assert.InRange(secretaries.ReportCountPerSecretary, 1, 59);
        // Planet 0 is exempt from this rule, and planets 0 and 1 from the one about mechanics
        // below.
        Assert.True(id < 1 || secretaries.FatigueOfEfficiency > 0);
        Assert.True(id < 2 || Tables.MechanicDataRepository.GetMechanicData(id)!.FatigueUntisPercentPerHour > 0);
    });

    [Fact]
    public void ANewPlayerCanBuyOneRickshawAndNotEnhanceIt()
    {
        var rickshaw = Tables.Generators.Generators[0];

        // The starting cash equals the price of one rickshaw exactly, so the base cost, the first
        // planet's multiplier and the starting cash can only be tuned together.
        Assert.Equal(rickshaw.BaseCost * Tables.Planets.GetPlanet(0)!.GeneratorsMult[0], Tables.Defaults.startCompanyCash);
        Assert.True(Tables.Defaults.startCoins < rickshaw.EnhancePrice);
    }

    // The bank is the only steady source of coins, so a player who cannot open it never researches again.
    [Fact]
    public void TheFirstSittingsResearchLeavesEnoughCoinsToOpenTheBank()
    {
        const int Airliner = 7;
        // Both ends are included, hence the + 1: if the bus had id 2, the range would be 7 - 2 + 1
        // = 6 long and cover 2 to 7.
        var research = Enumerable.Range(KelmConst.BusId, Airliner - KelmConst.BusId + 1)
            .Sum(id => game.Services.GenerationService.GetGetenerator(id).ResearchPrice(game.Services.PlanetService));

        Assert.True(Tables.Defaults.startCoins - research >= Tables.BankLevelRepository.GetBankLevelData(1)!.LevelPriceCoins);
    }

    [Fact]
    public void EveryLadderCanBeClimbedToItsTop()
    {
        var bank = Tables.BankLevelRepository.BankLevelCollection;
        // The levels must count up from 1 in list order, because a gap would leave a step that
        // cannot be bought.
        Assert.Equal(Enumerable.Range(1, bank.Count), bank.Select(level => level.Level));
        Assert.All(bank, level => Assert.True(level is { Profit: >= 1, ProfitInterval: 3600 }));

        var tracks = Tables.ManagerImprovements;
        Assert.All(Enumerable.Range(1, tracks.MaxLevel), level =>
            Assert.True(
                tracks.GetEfficiencyImproveData(level)!.CoinsPrice > 0 && tracks.GetRollbackImproveData(level)!.CoinsPrice > 0));

        var (status, goods) = (Tables.PersonalImprovements, Tables.PersonalProducts.ProductCollection);
        Assert.Equal(1, status.GetStatusLevel(0));
        // Owning one of each good has to give enough points for the highest status, otherwise the
        // top could not be reached.
        Assert.Equal(status.MaxStatusLevel, status.GetStatusLevel(goods.Sum(good => good.StatusPoints)));
        Assert.All(Enumerable.Range(1, status.MaxStatusLevel), level => Assert.NotNull(Tables.StatusNames.GetStatusName(level)));
        Assert.Distinct(goods.Select(good => good.Id));
    }

    [Fact]
    public void NothingOnSaleIsPaidForAndDoesNothing()
    {
        var (cash, investor) = (Tables.CashUpgrades.UpgradeList, Tables.SecuritiesUpgrades.UpgradeList);
        // Ids must be unique across both lists together, not just within each.
        Assert.Distinct(cash.Concat(investor).Select(upgrade => upgrade.Id));
        Assert.All(cash, upgrade => Assert.True(upgrade is
        { UpgradeType: UpgradeType.Profit or UpgradeType.Time, CurrencyType: CurrencyType.CompanyCash, Value: >= 2 }));
        // Works both ways: an upgrade of investor effectiveness must carry the generator id -2,
        // and no other upgrade may.
        Assert.All(investor, upgrade =>
            Assert.Equal(upgrade.UpgradeType == UpgradeType.InvestorEffectiveness, upgrade.GeneratorId == -2));
        // Each type must have the figure that gives it an effect. A type that is not listed here
        // fails, so a new one needs a line of its own.
        Assert.All(Tables.CoinUpgrades.UpgradeList, upgrade => Assert.True(upgrade
            is { UpgradeType: UpgradeType.Profit, ProfitMutlitplier: > 1, IsOneTime: false }
            or { UpgradeType: UpgradeType.Time, TimeMultiplier: > 1, IsOneTime: false }
            or { UpgradeType: UpgradeType.FutureBalance, DaysOfFutureBalance: > 0 }
            or { UpgradeType: UpgradeType.Reward, ProfitMutlitplier: > 0 }
            or { UpgradeType: UpgradeType.Micromanager }));

        Assert.Distinct(Tables.Products.Products.Select(product => product.StoreId));
        // A product has to give something for its price, either coins or a bonus.
        Assert.All(
            Tables.Products.Products, product => Assert.True(product.IsConsumable && (product.Coins > 0 || product.HasBonus)));
        Assert.Equal(RewardType.SpecialOfferBundle, Tables.Products.GetProduct(SpecialOfferService.OfferProductId)!.BonusType);
    }
}
