/*
 * Photographs the staff windows in one game, first on Earth, then the manager list and the enhance
 * window, then on Mars, where a vehicle's accounting and garage can be staffed. The three stages
 * run in that order on the same driver, and coins left from one carry into the next. Kickback is
 * shared by both planets and works on the management window that its caller has open.
 */
namespace Kelm.Tools;

internal sealed class StaffChapter : IGalleryChapter
{
    public void Shoot(Gallery gallery)
    {
        using var game = Gallery.NewGame();
        OnEarth(gallery, game);
        Windows(gallery, game);
        OnMars(gallery, game);
    }

    private static void OnEarth(Gallery gallery, GameDriver game)
    {
        game.Own(0, 12);
        // Exactly the manager's price is given, so the buy button can be used.
        game.GiveCash(game.Services.ManagerService.GetManagerPrice(0));
        game.GiveCoins(2000);
        game.OpenManagement(0);
        gallery.Take(game, "staff-office-unhired");
        game.Click("buy_manager_button");
        game.Click("add_efficiency");
        gallery.Take(game, "staff-office-improved");
        game.Click("staff_accounting");
        gallery.Take(game, "staff-accounting-locked", 2.5);
        game.Click("staff_garage");
        gallery.Take(game, "staff-garage-locked");
        game.Click("staff_office");
        Kickback(gallery, game, "earth");
        game.Services.ManagerService.AddCashOnHand(0, 420);
        gallery.Take(game, "staff-office-waiting", 1.2);
        game.Press(Key.Escape);
    }

    /// <summary>
    /// The manager's id is read from the open ManagerView, so the office must be showing. Once the
    /// minigame's controller exists, the pictures fall about 1.6, 3.2 and 4.4 seconds into it. The
    /// closing click and wait bring the caller back to the office.
    /// </summary>
    private static void Kickback(Gallery gallery, GameDriver game, string planet)
    {
        game.Services.ManagerService.StartRollback(
            game.Find<ManagerView>().ManagerId, game.Services.PlanetService.CurrentPlanet.Id);
        gallery.Take(game, $"staff-kickback-{planet}-fade", 0.15);
        game.WaitUntil(() => game.All<ManagerGameController>().Count > 0);
        gallery.Take(game, $"staff-kickback-{planet}-spinning", 1.6);
        gallery.Take(game, $"staff-kickback-{planet}-paying", 1.6);
        gallery.Take(game, $"staff-kickback-{planet}-paid", 1.2);
        game.Click("staff_continue");
        game.Wait(0.5);
    }

    private static void Windows(Gallery gallery, GameDriver game)
    {
        game.Own(1);
        game.GiveCash(game.Services.ManagerService.GetManagerPrice(1));
        game.Views.Show(ViewType.ManagersView);
        gallery.Take(game, "staff-manager-list");
        game.Press(Key.Escape);

        game.GiveCoins(8000);
        game.OpenEnhance(1);
        gallery.Take(game, "staff-enhance");
        game.Click("Enhance");
    }

    private static void OnMars(Gallery gallery, GameDriver game)
    {
        const int Id = 1;
        var services = game.Services;
        game.GoToPlanet(2);

        // Without its manager the vehicle's staff cannot be hired, and the button says so.
        game.Own(0, 30);
        services.TransportService.ForceBroke(0, 5);
        game.OpenManagement(0);
        game.Click("staff_garage");
        gallery.Take(game, "staff-garage-hire-first");
        game.Press(Key.Escape);
        game.Wait(0.5);

        game.Hire(Id, 60);
        game.GiveCash(4.82e24);
        // Reports and broken vehicles are put in by force, so that both rooms have work for their
        // crews.
        services.SecretaryService.ForceAddReports(Id, 42);
        services.TransportService.ForceBroke(Id, 17);
        game.OpenManagement(Id);
        // The room's name makes both the button and the file names: "garage" clicks staff_garage
        // and gives staff-garage-empty, then staff-garage-collecting 4 seconds after the purchases
        // and staff-garage-delivering at 8.4.
        foreach (var room in (string[])["accounting", "garage"])
        {
            game.Click($"staff_{room}");
            gallery.Take(game, $"staff-{room}-empty");
            game.Click("BuyCrew");
            game.Click("BuyJob");
            gallery.Take(game, $"staff-{room}-collecting", 4);
            gallery.Take(game, $"staff-{room}-delivering", 4.4);
        }

        game.Click("staff_office");
        // Buys levels until the service answers anything but Success, whether for lack of money or
        // of further levels. Efficiency goes first, so that the next picture shows it raised
        // before the rollback levels are bought.
        while (services.ManagerService.BuyEfficiencyLevel(Id) == ManagerTransactionState.Success) { }
        gallery.Take(game, "staff-office-mega-efficiency", 1.1);
        while (services.ManagerService.BuyRollbackLevel(Id) == ManagerTransactionState.Success) { }
        gallery.Take(game, "staff-office-mega");
        services.ManagerService.AddCashOnHand(Id, 3.4e9);
        Kickback(gallery, game, "mars");
    }
}
