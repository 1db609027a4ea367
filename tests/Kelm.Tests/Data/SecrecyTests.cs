using System.Text.Json.Nodes;

namespace Kelm.Tests.Data;

public sealed class SecrecyTests
{
    // How every token's header begins once it is encoded.
    private const string TokenStart = "eyJ0eXAi";

    [Theory]
    [InlineData("sound")]
    [InlineData("failing")]
    [InlineData("forged")]
    [InlineData("cut off")]
    [InlineData("unreadable")]
    public void NoLoginKeyOrTokenReachesTheLogOrTheSave(string replies)
    {
        // The test keeps its own reference to the store, so that the saved values can still be
        // read after the game has quit.
        var (settings, store) = (new PlatformSettings(), new MemoryPreferenceStore());
        List<string> log = [];
        using var game = GameDriver.NewGame(new()
        {
            Settings = settings,
            Store = store,
            BeforeLaunch = launch =>
            {
                launch.ExpectError("");
                // Stack traces are searched along with the messages, since an exception can carry
                // text of its own.
                launch.Host.Game.Log.Written += entry => log.Add(entry.Message + entry.StackTrace);
                foreach (var path in BalanceServer.Paths)
                    Spoil(launch.StandIns.Servers, path);
            },
        });
        Spoil(game.StandIns.Servers, LocalServers.TimePath);
        game.Services.TimeService.SendRequestWithAction(null);
        game.Services.GetService<INetService>().GetPersonalImprovements(null, null);
        game.Frames(3);
        var header = NetService.AuthHeader["Basic ".Length..];
        // Quitting comes before the search, so whatever is logged or saved on the way out is
        // included.
        game.Quit();

        var written = string.Join('\n', log.Concat(store.Values.Values.Select(value => $"{value}")));
        // Proves that requests were logged at all. With an empty log the checks below would pass
        // without testing anything.
        Assert.Contains("/get_balance", written);
        Assert.All(
            [settings.ServerLogin, settings.ServerPassword, settings.ServerKey, settings.VideoApplicationKey, header, TokenStart],
            (string secret) => Assert.DoesNotContain(secret, written));

        void Spoil(LocalServers servers, string path)
        {
            var token = SignedToken.Sign("""{"response":{}}""", settings.ServerKey);
            // Ties the constant to real tokens: if their header changed, the search for TokenStart
            // would find nothing and prove nothing.
            Assert.StartsWith(TokenStart, token);
            // "sound" matches no case and leaves the server as it is.
            switch (replies)
            {
                case "failing": servers.FailingPaths.Add(path); break;
                case "forged": servers.ForgedPaths.Add(path); break;
                // The token loses its last two characters, so its signature is incomplete.
                case "cut off": servers.BodyOverrides[path] = token[..^2]; break;
                case "unreadable": servers.DataOverrides[path] = new JsonArray("x"); break;
            }
        }
    }
}
