/*
 * Plays a single game from the first unlock to the win screen, taking pictures on the way. The
 * steps share that game and depend on their order: the events come before the first planet change,
 * ShootPlanets moves to the Moon and then to Mars, and ShootShip counts on modules 0 and 1, which
 * ShootLooseCards builds.
 */
namespace Kelm.Tools;

/// <summary>The way from Earth to the final flight, and the local events.</summary>
internal sealed class EconomyChapter : IGalleryChapter
{
    public void Shoot(Gallery gallery)
    {
        using var game = Gallery.NewGame();
        game.Click("rickshaw_unlock");
        gallery.Take(game, "experience", 0.5);
        ShootEvents(gallery, game);
        ShootPlanets(gallery, game);
        ShootLooseCards(gallery, game);
        ShootShip(gallery, game);
    }

    private static void ShootEvents(Gallery gallery, GameDriver game)
    {
        game.GiveCash(4_820_000);
        foreach (var localEvent in game.Find<LocalEventManager>().Events.Skip(1))
        {
            localEvent.EventEnter();
            gallery.Take(game, $"event-{localEvent.Node.Name}");
            // The view is hidden and the event left before the next one is entered, so that they
            // don't mix in a picture.
            localEvent.EventView.Hide();
            localEvent.EventExit();
        }
    }

    private static void ShootPlanets(Gallery gallery, GameDriver game)
    {
        game.GoToPlanet(KelmConst.MoonId);
        var mars = game.Services.PlanetService.GetPlanet(KelmConst.MarsId)!;
        game.Views.Show(ViewType.PlanetsView);
        game.Wait(0.5);
        // The same button serves three clicks: here it brings up the price, with the price in hand
        // it starts the opening, and once the timer has run out it leads to Mars.
        game.Click("mars_button");
        gallery.Take(game, "planets-price");

        game.Give(mars.Data!.Prices);
        gallery.Take(game, "planets-affordable");
        game.Click("mars_button");
        // Update takes a time step. With 90 on the timer this passes 30, and the later call passes
        // whatever the timer then reads, which finishes the countdown.
        mars.Update(mars.UnlockTimer / 3);
        gallery.Take(game, "planets-opening");

        mars.Update(mars.UnlockTimer);
        gallery.Take(game, "planets-ready");
        game.Click("mars_button");
        game.WaitForReload();
    }

    private static void ShootLooseCards(Gallery gallery, GameDriver game)
    {
        game.BuildModule(0);
        game.BuildModule(1);
        var sheet = Windows.Sheet("lbl_shipyard",
        [
            Kit.Row(HeaderCards.Ship(), HeaderCards.SmallShip(), HeaderCards.SmallPlanets(), HeaderCards.Planets()).Height(216),
            ExperienceTemplate.Bar(),
            .. Enumerable.Range(1, 5).Select(ModuleCardTemplate.Build),
        ]);
        var layer = game.Overlay(sheet.Root);
        gallery.Take(game, "ship-cards");
        layer.Destroy();
    }

    private static void ShootShip(Gallery gallery, GameDriver game)
    {
        // Modules 0 and 1 are built and the cost of module 2 is added, so the dots lead to one
        // module for sale and one still locked.
        game.Give(game.Services.Modules.GetModule(2)!.Cost);
        game.Views.Show(ViewType.BuyModuleView);
        gallery.Take(game, "shipyard-built", 2.5);
        game.Click("ModuleDot2");
        gallery.Take(game, "shipyard-for-sale", 1);
        game.Click("ModuleDot3");
        gallery.Take(game, "shipyard-locked", 1);

        for (var id = 0; id < ShipArt.ModuleCount; id++)
            game.BuildModule(id);
        gallery.Take(game, "shipyard-complete");
        game.Click("btn_ship_fly");
        game.Wait(1);
        game.Click("btn_start_ship");
        gallery.Take(game, "win");
        game.Click("btn_win_collect");
        gallery.Take(game, "win-coins", 2);
    }
}
