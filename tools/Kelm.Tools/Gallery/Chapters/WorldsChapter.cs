/*
 * Visits the planets in order within one game, so what each planet adds lies on top of what came
 * before. Each one is stocked with vehicles, managers and money, left to run for a while, and
 * photographed at the top and the end of its list. The last planet then serves for the wide and
 * tall windows.
 */
namespace Kelm.Tools;

/// <summary>The main screen on every planet, with amounts that grow from one to the next.</summary>
internal sealed class WorldsChapter : IGalleryChapter
{
    public void Shoot(Gallery gallery)
    {
        using var game = Gallery.NewGame();
        for (var planet = 0; planet < KelmConst.PlanetCount; planet++)
        {
            if (planet > 0)
                Arrive(gallery, game, planet);
            for (var id = 0; id < 10; id++)
            {
                // Counts fall with the id and rise with the planet: on planet 0 vehicle 0 gets 202
                // and vehicle 9 gets 31, while on planet 1 vehicle 0 gets 392.
                game.Own(id, 12 + (planet + 1) * (10 - id) * 19);
                game.Hire(id);
            }

            game.Services.GenerationService.Enhance(1);
            // Each planet multiplies the cash by a billion, from 8.888e9 on planet 0 to 8.888e18
            // on planet 1, so longer amounts are seen too.
            game.GiveCash(Math.Pow(10, 7 + planet * 9) * 888.8);
            game.Give(
                Currency.CreateSecurities(Math.Pow(10, planet * 4) * 888.8),
                Currency.CreatePlayerCash(Math.Pow(10, planet * 5) * 888.8));
            game.GiveCoins(planet * 700);
            if (planet >= KelmConst.MarsId)
            {
                game.Services.SecretaryService.ForceAddReports(7, 12);
                game.Services.TransportService.ForceBroke(7, 3);
            }

            game.Wait(20);
            if (planet == KelmConst.MoonId)
            {
                // The event is raised by hand, without a real level. The wait after its picture
                // lets the notice go before the planet itself is taken.
                GameEvents.OnGeneratorLevelUpdated(KelmConst.RickshawId);
                gallery.Take(game, "world-1-level-up", settleSeconds: 1);
                game.Wait(AchievementNotificationHandler.SecondsPerEntry * 2);
            }

            gallery.Take(game, $"world-{planet}", settleSeconds: 2);
            game.Wheel(Vector2.Zero, -40);
            gallery.Take(game, $"world-{planet}-end", settleSeconds: 2);
        }

        // Scrolls back up first, as the loop leaves the list at its end.
        game.Wheel(Vector2.Zero, 40);
        Screen.PixelSize = new Vector2(1600, 900);
        gallery.Take(game, "world-wide-window", settleSeconds: 2);
        game.Wheel(Vector2.Zero, -4);
        Screen.PixelSize = new Vector2(480, 1040);
        gallery.Take(game, "world-tall-window", settleSeconds: 2);
    }

    /// <summary>
    /// The loading picture has to be taken while StartView is still open, so it comes before the
    /// wait for the game.
    /// </summary>
    private static void Arrive(Gallery gallery, GameDriver game, int planet)
    {
        game.Services.PlanetService.ForceSetOpened(planet);
        game.WaitUntil(() => game.IsOpen(ViewType.StartView));
        gallery.Take(game, $"world-{planet}-loading", settleSeconds: 1);
        game.WaitForGame();
        gallery.Take(game, $"world-{planet}-arrival", settleSeconds: 2);
    }
}
