/*
 * Reads decoded JSON replies by cell position into the typed tables that NetService hands to its
 * callers. Rows gives each element its zero-based index, which becomes an id, a planet or, plus
 * one, a level, so the order of the server's rows carries meaning. Numeric cells pass through
 * Double, directly or by way of Float and Int. Nothing is caught here, so a caller gets a complete
 * table or an exception.
 */
using System.Text.Json;

namespace Kelm.Game.Data;

/// <summary>Builds tables from the balance server's rows. One unreadable cell fails the whole reply.</summary>
internal static class BalanceReplies
{
    /// <summary>
    /// The planet id is the row's index. Cells 7 to 9 are arrays themselves, so Doubles reads them.
    /// </summary>
    public static List<PlanetServerData> Planets(JsonElement data) => Rows(data, (row, id) =>
    {
        Log.Info($"planet json count => {row.GetArrayLength()}".Bold().Colored(ConsoleTextColor.Green));
        return new PlanetServerData
        {
            Id = id,
            ProfitMultiplier = Double(row[0]),
            TimeFactor = Double(row[1]),
            GlobalUpgradeMult = Double(row[2]),
            CompanyCashPrice = Double(row[3]),
            SecuritiesPrice = Double(row[4]),
            OpeningTime = Double(row[5]),
            TransportUnitPriceMult = Double(row[6]),
            GeneratorsMult = Doubles(row[7]),
            ManagersMult = Doubles(row[8]),
            UpgradeMult = Doubles(row[9]),
        };
    });

    public static List<ShipModuleData> ShipModules(JsonElement data) => Rows(data, (row, id) =>
    {
        // All three prices are read, then the first that is not zero wins, in the order cash,
        // securities, coins. Prices of 0, 5 and 20 give 5 securities; three zeros give 0 coins.
        var (cash, securities, coins) = (Double(row[1]), Double(row[2]), Int(row[3]));
        var price = cash != 0 ? Currency.CreateCompanyCash(cash)
            : securities != 0 ? Currency.CreateSecurities(securities)
            : Currency.CreateCoins(coins);
        return new ShipModuleData(id, Int(row[0]), price);
    });

    /// <summary>
    /// The index is the planet here, so the first row belongs to planet 0 and a row left out would
    /// shift the later planets.
    /// </summary>
    public static List<MechanicData> Mechanics(JsonElement data) => Rows(data, (row, planet) =>
        new MechanicData(planet, Int(row[0]), Int(row[1]), Int(row[2]), Float(row[3]), Int(row[4]), Double(row[5])));

    public static List<SecretaryData> Secretaries(JsonElement data) => Rows(data, (row, planet) =>
        new SecretaryData(planet, Int(row[0]), Int(row[1]), Int(row[2]), Float(row[3]), Int(row[4]), Double(row[5])));

    /// <summary>
    /// Each element is the number itself, not a row of cells.
    /// </summary>
    public static List<UnitStrengthData> Strengths(JsonElement data) =>
        Rows(data, (cell, id) => new UnitStrengthData(id, Float(cell)));

    /// <summary>
    /// Bank levels count from 1, so the row at index 0 is level 1.
    /// </summary>
    public static List<BankLevelData> Bank(JsonElement data) =>
        Rows(data, (row, position) => new BankLevelData(position + 1, Int(row[0]), Float(row[1]), Float(row[2])));

    /// <summary>
    /// Ids run on from FirstPlanetGeneratorId in row order. Cells 0 and 5 are not read, but they
    /// still hold their places.
    /// </summary>
    public static List<GeneratorData> PlanetGenerators(JsonElement data) => Rows(data, (row, position) => new GeneratorData(
        new GeneratorJsonData
        {
            id = KelmConst.FirstPlanetGeneratorId + position,
            baseCost = Double(row[1]),
            incrementFactor = Double(row[2]),
            baseGeneration = Double(row[3]),
            timeToGenerate = Float(row[4]),
            enhancePrice = Int(row[6]),
            profitIncrementFactor = Double(row[7]),
        },
        GeneratorType.Planet));

    public static ManagerImproveData ManagerImprovements(JsonElement data)
    {
        // Levels come from the row index plus one, so they cannot repeat and ToDictionary below
        // meets no duplicate key.
        var efficiency = Rows(data.GetProperty("e"), (row, position) => new ManagerEfficiencyImproveJsonData
        {
            level = position + 1,
            efficiencyIncrement = Float(row[0]),
            coinsPrice = Int(row[1]),
        });
        var rollback = Rows(data.GetProperty("rb"), (row, position) => new ManagerRollbackImproveJsonData
        {
            level = position + 1,
            rollbackIncrement = Float(row[0]),
            coinsPrice = Int(row[1]),
        });
        // A single pair, efficiency first and rollback second, rather than a list of levels.
        var mega = data.GetProperty("mega");
        return new(new ManagerImproveJsonData
        {
            efficiencyImprovements = efficiency.ToDictionary(row => row.level),
            rollbackImprovements = rollback.ToDictionary(row => row.level),
            megaImprovement = new() { efficiencyIncrement = Float(mega[0]), rollbackIncrement = Float(mega[1]) },
        });
    }

    public static PersonalImprovementsData PersonalImprovements(JsonElement data)
    {
        var convert = Required("c", "personal convert");
        // Each cell is a bare points value. The cell at index 5 becomes level 6, which
        // GetPlanetForStatus puts on planet 2.
        var levels = Rows(Required("s", "status points"), (cell, position) =>
            new StatusPointData(position + 1, Int(cell), NetService.GetPlanetForStatus(position + 1)));
        // Only the presence of the products is checked; their content is not used, yet a reply
        // without them fails.
        Required("i", "status products");
        return new(new(Share("o"), Share("uo"), Share("p")), levels);

        JsonElement Required(string key, string what) => data.TryGetProperty(key, out var member)
            ? member
            : throw new JsonException($"token '{key}' in data NULL, no {what} data passed");

        // A missing share counts as 0, unlike the required members; one that is present but
        // unreadable still throws.
        float Share(string key) => convert.TryGetProperty(key, out var cell) ? Float(cell) : 0;
    }

    /// <summary>
    /// An empty array gives an empty list; an element that is not an array throws.
    /// </summary>
    private static List<T> Rows<T>(JsonElement data, Func<JsonElement, int, T> read) => [.. data.EnumerateArray().Select(read)];

    private static List<double> Doubles(JsonElement cell) => [.. cell.EnumerateArray().Select(Double)];

    private static double Double(JsonElement cell)
    {
        // Accepts a number or a text that holds one. Other kinds, such as null or true, make
        // GetDouble throw.
        var value = cell.ValueKind == JsonValueKind.String ? double.Parse(cell.GetString()!) : cell.GetDouble();
        // Parsing lets NaN and infinity through without an error, so they are stopped here before
        // they reach a table.
        return double.IsFinite(value) ? value : throw new JsonException($"{cell} is not a finite number.");
    }

    private static float Float(JsonElement cell) => (float)Double(cell);

    /// <summary>
    /// Halves round to the even neighbour, so 2.5 gives 2 and 3.5 gives 4; a value outside the int
    /// range throws.
    /// </summary>
    private static int Int(JsonElement cell) => Convert.ToInt32(Double(cell));
}
