/*
 * Shows game state and resource tables for inspection, chosen by token 1. Most cases build lines
 * and pass them to the local Print; others write to the log or leave the printing to the service
 * they call. Live values come from the generation and player services, table values from Tables. A
 * word that matches no case, or whose condition fails, prints no table.
 */
namespace Kelm.Game.Console;

public sealed class PrintCommand : Command
{
    private static IResourceService Tables => Services.ResourceService;

    protected override void Execute(string line, IConsoleService console)
    {
        // Joins the lines into one console output, so a long list is a single entry.
        void Print(ConsoleTextColor color, params IEnumerable<string> lines) =>
            console.AddOutput(string.Join('\n', lines), color, isDuplicateAtLog: true);

        var generators = GenerationSrv.Generators;

        // The first three match only in lower case, the rest in any.
        switch (SubWord is "gens" or "indices" or "gendiff" ? SubWord : SubWord.ToUpperInvariant())
        {
            case "gens":
                Print(ConsoleTextColor.Yellow, generators.ToString());
                break;
            // With no such view on the stage the case does not match, and nothing is printed.
            case "indices" when Stage.Find<PlanetHeaderLineView>() is { } strip:
                Print(ConsoleTextColor.LightBlue, strip.GetInfoString());
                break;
            case "gendiff":
                // Compares the generator's row in the resource table with the data its live object
                // holds. ReferenceEquals tells whether both are the same object, in which case a
                // change to one shows in the other. The row may be null, and its factor then
                // prints as empty.
                var table = Tables.Generators.GetGeneratorData(KelmConst.RickshawId);
                var live = GenerationSrv.GetGetenerator(KelmConst.RickshawId).Data;
                Log.Info($"from resources => {table?.IncrementFactor}, from info => {live.IncrementFactor}, " +
                    $"ref equals => {ReferenceEquals(table, live)}");
                break;
            case "UPGRADES":
                PrintUpgrades(console);
                break;
            case "TUTORIAL":
                foreach (var step in Services.TutorialService.States)
                {
                    Print(
                        ConsoleTextColor.LightBlue,
                        $"{step.GetType().Name}, is active: {step.IsActive}, is completed: {step.IsCompleted}");
                }

                Services.TutorialService.PrintTutorialStates();
                break;
            case "PERSONALPRODUCTS":
                // One line for each product type, including those whose count is 0.
                Print(ConsoleTextColor.White, Enum.GetValues<ProductType>().Select(type =>
                    $"type => {type}, count => {Tables.PersonalProducts.GetProducts(type).Count}"));
                break;
            case "BALANCE":
                Print(ConsoleTextColor.Green, BalanceLines(Services.PlayerService));
                break;
            case "GENPLANETMULT":
                Print(ConsoleTextColor.Fuchsia, $"PROFIT: {generators.PlanetProfitBoost}, TIME: {generators.PlanetTimeBoost}");
                break;
            // The id check runs only for this word. When it fails it has already printed the
            // unknown id, and no other case matches.
            case "PROFITPERROUND" when TryGetGeneratorId(console, out var id):
                // Called for the details it is asked to print; the returned profit is dropped.
                GenerationSrv.GetGetenerator(id).ProfitPerRound(generators, printDetails: true);
                break;
            case "PRFINCRFACT":
                Print(ConsoleTextColor.Aqua, Tables.Generators.GeneratorCollection.Select(data =>
                    $"Profit increment factor, gen id = {data.Id}, incr factor = {data.ProfitIncrementFactor}"));
                break;
        }
    }

    private static void PrintUpgrades(IConsoleService console)
    {
        // The array is of object so that the three lists can be joined whatever their element
        // types; only ToString is needed. Cash upgrades come first, then securities, then coins,
        // each as its own output.
        object[] upgrades =
            [.. Tables.CashUpgrades.UpgradeList, .. Tables.SecuritiesUpgrades.UpgradeList, .. Tables.CoinUpgrades.UpgradeList];
        foreach (var upgrade in upgrades)
            console.AddOutput($"{upgrade}");
    }

    /// <summary>
    /// Company, personal and securities balances are wrapped numbers read through Value; coins are
    /// printed directly.
    /// </summary>
    private static string[] BalanceLines(IPlayerService player) =>
    [
        $"COMPANY => {player.CompanyCash.Value}",
        $"PERSONAL => {player.PlayerCash.Value}",
        $"SECURITIES => {player.Securities.Value}",
        $"COINS => {player.Coins}",
    ];
}
