/*
 * Checks the prompt to rate the game and the offer of a sibling game: when each comes, what it
 * pays and when it stays away. Each test has a local function that plays one round and returns the
 * outcome, a yes or no for the prompt and the coins gained for the offer. The calls build on each
 * other, because time, planet and earlier answers carry over.
 */
namespace Kelm.Tests.Store;

public sealed class PromptTests
{
    private const int Bus = 2;
    private const int Helicopter = 6;

    [Fact]
    public void TheRatePromptComesOncePerPlanetPaysOnceAndNeverReturns()
    {
        using var game = GameDriver.NewGame();
        bool IsAskedWithABus()
        {
            game.Own(Bus);
            game.Wait(3);
            return game.IsOpen(ViewType.RateAppView);
        }
        Assert.False(IsAskedWithABus());
        // A bus alone is not enough. With the 3 seconds before and the 8 after, this makes 1201
        // seconds, just over twenty minutes.
        game.ComeBackAfter(TimeSpan.FromSeconds(1190));
        game.Wait(8);
        Assert.True(IsAskedWithABus());
        Assert.Empty(game.Nodes("rate_support"));
        game.Click(game.Find<RateAppView>().CloseButton);
        // Closing the prompt silences it for this planet only; the next planet asks again.
        Assert.False(IsAskedWithABus());

        game.GoToPlanet(1);
        Assert.True(IsAskedWithABus());
        var coins = game.Coins;
        game.Click("rate_button");
        Assert.Equal(coins + 10, game.Coins);

        game.Relaunch();
        game.GoToPlanet(2);
        Assert.False(IsAskedWithABus());
    }

    [Fact]
    public void TheSiblingGameIsOfferedOnceAndPaysOnlyAfterItIsInstalled()
    {
        using var game = GameDriver.NewGame();
        // Longer frames get through the long waits in fewer steps.
        game.FrameSeconds = 0.25;
        int CoinsAfter(int seconds)
        {
            var before = game.Coins;
            game.ComeBackAfter(TimeSpan.FromSeconds(seconds));
            game.Wait(21);
            Assert.False(game.IsOpen(ViewType.WQZAdView));
            return game.Coins - before;
        }
        Assert.Equal(0, CoinsAfter(0));
        game.Own(Helicopter);
        game.WaitUntil(() => game.IsOpen(ViewType.WQZAdView));
        game.Wait(0.5);
        game.Tap("sibling_install");
        // Tapping install pays nothing as long as the app is not on the device.
        Assert.Equal(0, CoinsAfter(400));

        game.Options.Settings.InstalledApps.Add(game.Options.Settings.SiblingAppId);
        Assert.Equal(5, CoinsAfter(0));
        game.Relaunch();
        // After the first 5 coins, 1800 seconds are too few for the next payment; the 200 that
        // follow bring 10 more, and after that nothing is left to earn.
        Assert.Equal(0, CoinsAfter(1800));
        Assert.Equal(10, CoinsAfter(200));
        Assert.Equal(0, CoinsAfter(3000));
    }
}
