/*
 * Turns the shipped JSON tables into the compact replies that the balance endpoints send. DataFor
 * looks up the path in Endpoints, whose entry loads a table and passes its rows to a layout
 * function. Most replies are arrays sorted by a numeric key, with cells identified by position
 * alone, so the order of cells in a layout is part of the format. Parsed tables are kept per
 * instance, and replies are built from clones of their cells.
 */
using System.Globalization;
using System.Text.Json.Nodes;

namespace Kelm.Platform;

/// <summary>Serves the shipped tables in the balance server's row layouts, where a row's position is its key.</summary>
public sealed class BalanceServer
{
    /// <summary>
    /// The entries are shared by all instances, so each takes the server whose tables it should
    /// read. The last two build objects instead of plain row arrays.
    /// </summary>
    private static readonly Dictionary<string, Func<BalanceServer, JsonNode>> Endpoints = new()
    {
        ["/get_balance"] = server => server.Rows("generator", "id", GeneratorRow),
        ["/get_managers_prices"] = server => server.Rows("manager", "id", row => Cells(row, "baseCost", "coef")),
        ["/_dev/get_planets_balance"] = server => server.Rows("planets", "id", PlanetRow),
        ["/_dev/get_rocket_balance"] = server => server.Rows("ship_modules", "id", ModuleRow),
        ["/_dev/get_mech_balance"] = server => server.Rows("mechanics", "planetId", row => Cells(row,
            "priceForFirstMechanic", "priceIncreasingForNextMechanic", "unitCountService", "fatigueUnitsPercentPerHour",
            "serviceUnitsRestoredPer10Seconds", "serviceCashPrice")),
        ["/_dev/get_sec_balance"] = server => server.Rows("secretaries", "planetId", row => Cells(row,
            "priceForFirstSecretary", "priceIncreasingForNextSecretary", "reportCountPerSecretary", "fatigueOfEfficiency",
            "reportCountProcessedPer10Seconds", "auditCashPrice")),
        ["/_dev/get_transport_sec_coeff"] = server => server.Rows("strengths", "id", row => Cell(row, "strength")),
        ["/_dev/get_bank_balance"] = server => server.Rows("bank", "level", row => Cells(row,
            "levelPriceCoins", "profit", "profitInterval")),
        ["/_dev/get_plantes_transport"] = server => server.Rows("planet_generator", "id", GeneratorRow),
        ["/_dev/get_personal_improvements"] = server => PersonalImprovements(server.Table("personal_improvements")),
        ["/_dev/get_managers_improvements"] = server => ManagerImprovements(server.Table("manager_improvements")),
    };

    private readonly Dictionary<string, JsonNode> tables = [];

    public static IReadOnlyCollection<string> Paths => Endpoints.Keys;

    /// <summary>The server's own copy of a shipped table such as "generator"; changing it changes the replies.</summary>
    public JsonNode Table(string name)
    {
        // Parsed on first use and then kept, so a change made to the returned node is seen by
        // later requests.
        if (!tables.TryGetValue(name, out var table))
            tables[name] = table = JsonNode.Parse(Resources.LoadText($"Data/{name}")!)!;
        return table;
    }

    /// <summary>
    /// Paths are matched exactly, including case; an unknown one gives null, which LocalServers
    /// answers with "not found".
    /// </summary>
    public JsonNode? DataFor(string path) => Endpoints.GetValueOrDefault(path)?.Invoke(this);

    private JsonArray Rows(string table, string key, Func<JsonNode, JsonNode> layout) =>
        Ordered(Table(table).AsArray(), key, layout);

    /// <summary>
    /// Sorting puts rows in key order but does not fill gaps: keys 1, 2 and 4 land at positions 0,
    /// 1 and 2.
    /// </summary>
    private static JsonArray Ordered(IEnumerable<JsonNode?> rows, string key, Func<JsonNode, JsonNode> layout) =>
        [.. rows.OrderBy(row => Number(row!, key)).Select(row => layout(row!))];

    /// <summary>
    /// The clone is needed because a JsonNode can have only one parent, and adding a table's own
    /// node to a reply would throw. A missing or null cell becomes 0.
    /// </summary>
    private static JsonNode Cell(JsonNode row, string key) => row[key]?.DeepClone() ?? 0;

    private static JsonArray Cells(JsonNode row, params string[] keys) => [.. keys.Select(key => Cell(row, key))];

    /// <summary>
    /// Going through text accepts both 3 and "3". A missing cell gives 0, and text that is not a
    /// number throws.
    /// </summary>
    private static double Number(JsonNode row, string key) =>
        double.Parse(Cell(row, key).ToString(), CultureInfo.InvariantCulture);

    // The game reads the enhance price as plain digits, and skips the first and the sixth cell.
    private static JsonArray GeneratorRow(JsonNode row) =>
    [
        Cell(row, "name"), Cell(row, "baseCost"), Cell(row, "incrementFactor"), Cell(row, "baseGeneration"),
        Cell(row, "timeToGenerate"), Cell(row, "managerIcon"), (JsonNode)(int)Number(row, "enhancePrice"),
        Cell(row, "profitIncrementFactor"),
    ];

    private static JsonArray PlanetRow(JsonNode row)
    {
        // The order here fixes the positions; transportUnitPriceMult is at index 6, which the
        // correction below relies on.
        var cells = Cells(row, "profitMultiplier", "timeFactor", "globalUpgradeMult", "companyCashPrice", "securitiesPrice",
            "openingTime", "transportUnitPriceMult", "GeneratorsMult", "ManagersMult", "UpgradeMult");

        // The game reads a 0 in the file as 1, but keeps a 0 that it is sent.
        if (Number(row, "transportUnitPriceMult") == 0)
            cells[6] = 1;
        return cells;
    }

    /// <summary>
    /// The price goes into the cell of its currency and the other two stay 0: a price of 250 in
    /// "Securities" gives [planetLevel, 0, 250, 0].
    /// </summary>
    private static JsonArray ModuleRow(JsonNode row)
    {
        var cells = new JsonArray(Cell(row, "planetLevel"), 0, 0, 0);
        var price = Number(row, "price");
        switch (Cell(row, "currencyType").ToString())
        {
            // The currency may be written as its name or as its number.
            case "CompanyCash" or "1": cells[1] = price; break;
            case "Securities" or "3": cells[2] = price; break;
            // Coins are sent as a whole number, so 12.9 becomes 12.
            case "Coins" or "0": cells[3] = (int)price; break;
            default: throw new InvalidDataException("The balance server prices modules in cash, securities or coins only.");
        }

        return cells;
    }

    /// <summary>
    /// Under "s" the points stand bare, one value per level in level order; "i" is sent as an empty
    /// array.
    /// </summary>
    private static JsonObject PersonalImprovements(JsonNode table) => new()
    {
        ["c"] = new JsonObject
        {
            ["o"] = Cell(table["convertData"]!, "officialPercent"),
            ["uo"] = Cell(table["convertData"]!, "unofficialPercent"),
            ["p"] = Cell(table["convertData"]!, "loosePercent"),
        },
        ["s"] = Ordered(table["statusPoints"]!.AsArray(), "level", row => Cell(row, "points")),
        ["i"] = new JsonArray(),
    };

    /// <summary>
    /// The two tracks hold one pair per level, while "mega" is a single pair with efficiency before
    /// rollback.
    /// </summary>
    private static JsonObject ManagerImprovements(JsonNode table) => new()
    {
        ["e"] = Track(table["efficiencyImprovements"]!, "efficiencyIncrement"),
        ["rb"] = Track(table["rollbackImprovements"]!, "rollbackIncrement"),
        ["mega"] = Cells(table["megaImprovement"]!, "efficiencyIncrement", "rollbackIncrement"),
    };

    /// <summary>
    /// The levels come as an object whose property names are dropped; the "level" inside each value
    /// sets the order. Each row is [increment, coinsPrice].
    /// </summary>
    private static JsonArray Track(JsonNode levels, string increment) =>
        Ordered(levels.AsObject().Select(level => level.Value), "level", row => Cells(row, increment, "coinsPrice"));
}
