/*
 * Walks one game through the planets in order, picturing the top and the end of each main screen,
 * then the last planet once more in a wide window. Balances pile up, as nothing is reset between
 * planets.
 */
namespace Kelm.Tools;

/// <summary>The main screen on every planet, with amounts that grow from one to the next.</summary>
internal sealed class WorldsChapter : IGalleryChapter
{
    public void Shoot(Gallery gallery)
    {
        using var game = GameDriver.NewGame();
        game.HoldOffEvents();
        for (int planet = 0; planet < PlanetService.PlanetCount; planet++)
        {
            if (planet > 0)
                game.GoToPlanet(planet);
            for (int id = 0; id < 10; id++)
            {
                // Lower ids get more: on planet 0, id 0 gets 12 + 1 * 10 * 19 = 202 and id 9 gets
                // 31; on planet 1, id 0 gets 392.
                game.Own(id, 12 + (planet + 1) * (10 - id) * 19);
                game.Hire(id);
            }

            game.Services.GenerationService.Enhance(1);
            // 8.888e9 on planet 0, and a billion times more on each next one.
            game.GiveCash(Math.Pow(10, 7 + planet * 9) * 888.8);
            game.Give(Currency.CreateSecurities(Math.Pow(10, planet * 4) * 888.8), Currency.CreatePlayerCash(Math.Pow(10, planet * 5) * 888.8));
            game.GiveCoins(planet * 700);
            game.Wait(20);
            game.CloseViews();
            gallery.Take(game, $"world-{planet}", settleSeconds: 2);
            game.Wheel(Vector2.Zero, -40);
            gallery.Take(game, $"world-{planet}-end", settleSeconds: 2);
        }

        game.Wheel(Vector2.Zero, 40);
        Screen.PixelSize = new Vector2(1600, 900);
        gallery.Take(game, "world-wide-window", settleSeconds: 2);
    }
}
