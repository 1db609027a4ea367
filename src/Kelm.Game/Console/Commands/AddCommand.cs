/*
 * Gives the player currency, points, reports or rewards from the console. Token 1 picks what to
 * add and must match in lower case; token 2 is usually the amount. Each case hands the work to a
 * service, and several print nothing when they succeed.
 */
namespace Kelm.Game.Console;

public sealed class AddCommand : Command
{
    /// <summary>
    /// Beyond the range of a float, so it has to stay a double.
    /// </summary>
    private const double Plenty = 1e40;
    private const int PlentyOfCoins = 1_000_000;

    private static IPlayerService Player => Services.PlayerService;

    protected override void Execute(string line, IConsoleService console)
    {
        // Zero when token 2 is missing or unreadable, and read even for the words that ignore it.
        var count = GetParam<int>(2);
        switch (SubWord)
        {
            case "coins":
                Player.AddCoins(count);
                console.AddOutput($"added {count} coins", ConsoleTextColor.Green);
                break;
            case "balance":
                // The count is a multiple of the company cash maximum, not a sum: 3 adds three
                // times that maximum.
                var amount = count * Player.MaxCompanyCash;
                Player.AddCompanyCash(amount);
                console.AddOutput($"added {amount} to balance", ConsoleTextColor.Green);
                break;
            case "nextplanet":
                AddNextPlanetPrice(console);
                break;
            case "all":
                Player.AddCompanyCash(Plenty);
                Player.AddPlayerCash(new CurrencyNumber(Plenty));
                Player.AddSecurities(new CurrencyNumber(Plenty));
                Player.AddCoins(PlentyOfCoins);
                break;
            case "module":
                // Adds the cost of the first module not yet opened, without opening it here; when
                // all are open, nothing happens.
                if (Services.Modules.Modules.FirstOrDefault(each => each.State != ShipModuleState.Opened) is { } module)
                    Player.AddCurrency(module.Cost);
                break;
            case "reports":
                // Every hired manager gets the full count; it is not shared out among them.
                foreach (var manager in Services.ManagerService.HiredManagers)
                    Services.SecretaryService.ForceAddReports(manager.Id, count);
                break;
            case "rewards":
                Services.RewardsService.AddAvailableRewards(count);
                break;
            case "points":
                Player.AddStatusPoints(count);
                break;
            case "playercash":
                // Reads token 2 again as a float, so this amount may have a fraction.
                Player.AddPlayerCash(new CurrencyNumber(GetParam<float>(2)));
                break;
            case "forproduct":
                if (Player.ProductNotifier.NotPurchasedMinPriceProduct is { } product)
                    Player.AddCompanyCash(product.Price);
                break;
            default:
                console.AddOutput($"invalid name {SubWord}", ConsoleTextColor.Orange);
                break;
        }
    }

    private static void AddNextPlanetPrice(IConsoleService console)
    {
        var planets = Services.PlanetService;
        // The next id is read only once a next planet is known to exist. A planet missing from the
        // resource table ends in the same message as having none left.
        if (planets.HasNextPlanet && Services.ResourceService.Planets.GetPlanet(planets.NextPlanetId) is { } next)
        {
            Player.AddCurrencies(next.Prices);
            console.AddOutput($"Price for planet {next.Id} added", ConsoleTextColor.White, isDuplicateAtLog: true);
        }
        else
        {
            console.AddOutput("Don't exists next planet", ConsoleTextColor.Red, isDuplicateAtLog: true);
        }
    }
}
