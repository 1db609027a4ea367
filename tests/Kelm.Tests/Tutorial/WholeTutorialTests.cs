/*
 * Plays the tutorial from a new game, as a player who follows the fingers and as one who
 * relaunches and then switches it off. Both tests start GameDriver with the tutorial on and watch
 * which fingers appear.
 */
namespace Kelm.Tests.Tutorial;

public sealed class WholeTutorialTests
{
    [Fact]
    public void APlayerWhoPressesWhatIsPointedAtMeetsEveryFingerAndFinishes()
    {
        using var game = GameDriver.NewGame(new() { Tutorial = true });
        game.FrameSeconds = 0.1;
        HashSet<string> seen = [];
        // A sight is text with dashes, and its second piece is the finger's id. Ids therefore use
        // underscores, since a dash would cut them short.
        new TutorialTour(game, sight => seen.Add(sight.Split('-')[1])).Play();

        string[] fingers =
        [
            "rickshaw_unlock", "generate_rickshaw", "buy_rickshaw", "buy_manager", "buy_manager_button", "make_rollback",
            "add_rollback", "add_efficiency", "modules", "taxi_unlock", "research_bus", "unlock_bus", "mini_games",
            "casino_button", "empire_button", "upgrade_button", "daily_bonus", "mega_boost", "enhance", "profile",
            "transfer_tab", "legal", "illegal", "status_goods", "buy_product", "bank", "planets", "moon", "earth",
            "runner_tab", "teleport", "sec_manager", "secretary", "mars_button", "mechanic",
        ];
        // Except works one way: a listed finger that was not seen fails the test, an unlisted one
        // that was seen does not.
        Assert.Empty(fingers.Except(seen));
    }

    [Fact]
    public void TheFirstFingerComesAfterARelaunchAndGoesWithTheMenuSwitch()
    {
        using var game = GameDriver.NewGame(new() { Tutorial = true });
        game.ReadDialog();
        game.Relaunch();
        game.WaitUntil(() => game.Finger?.Data.Id == "rickshaw_unlock");

        game.Wait(1);
        game.Click("empire_button");
        game.Wait(0.6);
        Assert.Null(game.Finger);
        game.Click(game.Find<MainView>().HelpToggle);
        game.Press(Key.Escape);
        game.Wait(2);
        Assert.Empty(game.All<TutorialFinger>());
    }
}
