/*
 * Photographs loading, a new game, an early game with its menus, and the return after an absence.
 * Two games are used: the first runs against a failing time server and is disposed before the
 * second starts, which then goes through the other pictures in order.
 */
namespace Kelm.Tools;

internal sealed class MainScreenChapter : IGalleryChapter
{
    public void Shoot(Gallery gallery)
    {
        using (var waiting = GameDriver.NewGame(new()
        {
            WaitsForGame = false,
            BeforeLaunch = launch => launch.StandIns.Servers.FailingPaths.Add(LocalServers.TimePath),
        }))
        {
            gallery.Take(waiting, "loading-time-server", settleSeconds: 3);
        }

        // Not waiting here is what lets the loading screen be caught; WaitForGame below makes up
        // for it before anything is clicked.
        using var game = GameDriver.NewGame(new() { WaitsForGame = false });
        gallery.Take(game, "loading", settleSeconds: 1.5);
        game.WaitForGame();
        game.HoldOffPopups();
        gallery.Take(game, "main-new-game", settleSeconds: 1.5);

        game.Own(0, 42);
        game.Own(1, 18);
        game.Own(2, 9);
        game.Hire(0);
        game.GiveCash(48_210);
        game.Click("generate_rickshaw");
        gallery.Take(game, "main-early", settleSeconds: 12);
        var offers = game.Find<OfferButtonContainer>();
        Node[] buttons = [offers.DailyBonusButtonObject, offers.SpecialOfferButtonObject, offers.FlashSalesButtonObject];
        buttons.Activate();
        gallery.Take(game, "main-all-offers", settleSeconds: 0.1);
        game.Wheel(Vector2.Zero, -30);
        gallery.Take(game, "main-scrolled", settleSeconds: 2);

        game.GiveCoins(5000);
        // The view type alone doesn't say which tile is meant, so it is picked by its parent node,
        // Slot8.
        game.Click(game.Find<ResearchGeneratorView>(tile => tile.Node.Parent!.Name == "Slot8").ResearchButton);
        gallery.Take(game, "main-research-too-early");
        game.Click("btn_ok");
        game.Wait(1.5);

        game.Click("empire_button");
        gallery.Take(game, "menu");
        game.Click("upgrade_button");
        gallery.Take(game, "upgrades-cash");
        game.Click("tab_investors");
        gallery.Take(game, "upgrades-investors");
        // One Escape for the upgrades and one for the menu they were opened from.
        game.Press(Key.Escape);
        game.Press(Key.Escape);

        game.BeAway(TimeSpan.FromHours(7.3));
        game.WaitUntil(() => game.IsOpen(ViewType.BackToGameView));
        gallery.Take(game, "welcome-back");
        game.Click("btn_continue");
        game.Views.Show(ViewType.ReconnectView);
        gallery.Take(game, "reconnect");
    }
}
