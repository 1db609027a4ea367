using System.Text.Json.Nodes;

namespace Kelm.Tests.Foundation;

public sealed class ServerClockTests
{
    [Fact]
    public void TheClockFollowsTheServerAndIgnoresForgedOrMalformedReplies()
    {
        using var game = GameDriver.NewGame();
        var (servers, clock) = (game.StandIns.Servers, game.Services.TimeService);
        // Waits for the callback after refused replies too, so it has to run whether or not the
        // clock moved.
        double AskFor(string time)
        {
            var isHandled = false;
            servers.DataOverrides[LocalServers.TimePath] = new JsonObject { ["sts"] = time };
            clock.SendRequestWithAction(() => isHandled = true);
            game.WaitUntil(() => isHandled);
            return clock.UnixTime;
        }

        Assert.Equal(1519905600, AskFor("2018-03-01 12:00:00"), tolerance: 1);
        // The T makes this text malformed; had it been accepted, the clock would stand a year
        // later.
        Assert.Equal(1519905600, AskFor("2019-03-01T12:00:00"), tolerance: 1);
        Assert.Equal(1519905600, AskFor("9999-12-31 23:59:59"), tolerance: 1);
        servers.ForgedPaths.Add(LocalServers.TimePath);
        Assert.Equal(1519905600, AskFor("2019-03-01 12:00:00"), tolerance: 1);
    }

    [Fact]
    public void TheReconnectViewOpensAfterTenSecondsOfFailureAndLeavesThreeAfterAReply()
    {
        using var game = GameDriver.NewGame(new()
        {
            WaitsForGame = false,
            BeforeLaunch = launch => launch.StandIns.Servers.FailingPaths.Add(LocalServers.TimePath),
        });
        // 9.8 s and then 10.4 s bracket the ten; after the reply, 2.8 s and 3.2 s bracket the
        // three.
        game.Wait(9.8);
        Assert.False(game.IsOpen(ViewType.ReconnectView));
        game.Wait(0.6);
        Assert.True(game.IsOpen(ViewType.ReconnectView));

        game.StandIns.Servers.FailingPaths.Clear();
        game.WaitUntil(() => game.Services.TimeService.IsValid);
        game.Wait(2.8);
        Assert.True(game.IsOpen(ViewType.ReconnectView));
        game.Wait(0.4);
        Assert.False(game.IsOpen(ViewType.ReconnectView));
        game.WaitForGame();
    }
}
