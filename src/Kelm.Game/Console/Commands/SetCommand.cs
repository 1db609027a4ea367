/*
 * Changes one piece of the running game's state, chosen by the sub word in any letter case; a
 * value, where one is needed, comes from parameter 2. A word that has no case, or whose "when"
 * guard fails, leaves the switch without any message.
 */
namespace Kelm.Game.Console;

public sealed class SetCommand : Command
{
    protected override void Execute(string line, IConsoleService console)
    {
        var planets = Services.PlanetService;
        switch (SubWord.ToLowerInvariant())
        {
            // The guard both finds the current planet's entry and skips the case when there is
            // none.
            case "planetprofitmult" when Services.ResourceService.Planets.GetPlanet(planets.CurrentPlanet.Id) is { } planet:
                planet.SetProfitMultiplier(GetParam<double>(2));
                Log.Info($"SetCommand.Run(), set planetprofitmult => {planet.ProfitMultiplier}");
                break;
            case "coins":
                Services.PlayerService.SetCoins(GetParam<int>(2));
                break;
            case "end":
                Services.GameModeService.StartWinGame();
                break;
            // 0 hides the console, and any other number shows it.
            case "debug":
                console.SetVisible(GetParam<int>(2) != 0);
                break;
            case "offer":
                Services.GetService<ISpecialOfferService>().ForceStart();
                break;
            case "viewindex":
                console.SetDebugView(GetParam<int>(2));
                break;
            case "nextplanet" when planets.HasNextPlanet:
                planets.ForceSetOpened(planets.NextPlanetId);
                break;
        }
    }
}
