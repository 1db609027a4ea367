/*
 * Plays the minigames in one game, in the order slots, runner, car race, and then wins a slot
 * prize in a second game on the moon. The helpers share the driver, so each has to leave the game
 * where the next one's first click can land: the slots return to the games window, where the
 * runner finds its tab, and that window is closed before the car race opens. Settle times add up
 * along one spin or run, so a change to one shifts the pictures after it.
 */
namespace Kelm.Tools;

/// <summary>The minigames window, the slot machine, the runner and the older car race.</summary>
internal sealed class MinigamesChapter : IGalleryChapter
{
    public void Shoot(Gallery gallery)
    {
        using var game = Gallery.NewGame();
        game.GiveCash(48_000);
        var window = game.OpenGames();
        ShootSlots(gallery, game);
        ShootRunner(gallery, game);
        window.RaceUnavailableView.Node.SetActive(true);
        gallery.Take(game, "legacy-race-unavailable");
        game.Click(window.CloseButton);
        ShootCarRace(gallery, game);
        ShootMoonPrize(gallery);
    }

    // The vehicles won are the planet's own.
    private static void ShootMoonPrize(Gallery gallery)
    {
        using var game = Gallery.NewGame();
        game.GoToPlanet(KelmConst.MoonId);
        game.OpenGames();
        game.Click("casino_button");
        game.WaitUntil(() => game.All<SlotMachine>().Count > 0);
        var machine = game.Find<SlotMachine>();
        machine.WinChance = 1;
        // With a sure win and a single category holding a single reward, the spin can land on
        // nothing but vehicles. The machine's own reward view is carried over into the new
        // manager.
        var units = new RewardCategory { Name = "", Rewards = [game.Find<GeneratorReward>()] };
        machine.RewardManager = new RewardManager { RewardView = machine.RewardManager.RewardView, Categories = [units] };
        gallery.Take(game, "slots-win-moon", settleSeconds: 7);
    }

    private static void ShootSlots(Gallery gallery, GameDriver game)
    {
        gallery.Take(game, "games-slots");
        // The four pictures follow one spin, at about 0.2, 1.7, 4.1 and 6.7 seconds after the
        // machine appears.
        Spin(winChance: 1);
        gallery.Take(game, "slots-pull", settleSeconds: 0.2);
        gallery.Take(game, "slots-landing", settleSeconds: 1.5);
        gallery.Take(game, "slots-win", settleSeconds: 2.4);
        gallery.Take(game, "slots-collect", settleSeconds: 2.6);
        Leave();
        Spin(winChance: 0);
        gallery.Take(game, "slots-loss", settleSeconds: 4.4);
        Leave();
        game.Services.SlotsService.RemoveTries(1);
        gallery.Take(game, "games-slots-empty");

        void Spin(float winChance)
        {
            game.Click("casino_button");
            // The machine does not exist until the click has taken effect, and the chance has to
            // be set on it before the spin is decided.
            game.WaitUntil(() => game.All<SlotMachine>().Count > 0);
            game.Find<SlotMachine>().WinChance = winChance;
        }

        void Leave()
        {
            game.Click("btn_continue");
            game.WaitForGame();
        }
    }

    private static void ShootRunner(Gallery gallery, GameDriver game)
    {
        game.Click("runner_tab");
        gallery.Take(game, "games-runner");
        // Finer frames let the dashes be caught closely: 0.45 seconds is 27 frames here. The
        // setting stays on the driver, so the car race runs with it too.
        game.FrameSeconds = 1.0 / 60;
        game.StartRunner();
        gallery.Take(game, "runner-start", settleSeconds: 0);
        game.DashAt("pink");
        gallery.Take(game, "runner-collect", settleSeconds: 0.45);
        game.DashAt("pink");
        game.DashAt("pink");
        gallery.Take(game, "runner-flying", settleSeconds: 0.7);
        game.DashAt("blue");
        gallery.Take(game, "runner-bounce", settleSeconds: 0.3);
        game.DashAt("red");
        gallery.Take(game, "runner-crash", settleSeconds: 0.4);
        gallery.Take(game, "runner-result", settleSeconds: 1.6);
        game.Click("btn_ok");
        game.WaitForGame();
        // The second run dashes straight at a red one with nothing collected, which gives the
        // empty result.
        game.StartRunner();
        game.DashAt("red");
        gallery.Take(game, "runner-result-empty", settleSeconds: 2);
        game.Click("btn_ok");
        game.WaitForGame();
        game.Services.SplitService.RemoveTries(2);
        gallery.Take(game, "games-runner-empty", settleSeconds: 1.2);
    }

    private static void ShootCarRace(Gallery gallery, GameDriver game)
    {
        game.OpenCarRace();
        game.Click("1");
        gallery.Take(game, "legacy-race-start");
        // The countdown, the running race and the end are taken about 1, 4.4 and 7 seconds after
        // this click.
        game.Click("race_start");
        gallery.Take(game, "legacy-race-countdown", settleSeconds: 1);
        gallery.Take(game, "legacy-race-running", settleSeconds: 3.4);
        gallery.Take(game, "legacy-race-end", settleSeconds: 2.6);
    }
}
