using System.Net;
using System.Net.Sockets;
using System.Text.Json.Nodes;
using Manner = Kelm.Driver.SigningServer.Manner;

namespace Kelm.Tests.Data;

/// <summary>The game against a real server on loopback, whose clock is not the computer's.</summary>
public sealed class SigningServerTests
{
    private const double ChangedRickshawCost = 4.5;
    private const int ChangedBankPrice = 999;

    // Far longer than a loopback reply takes; each frame waits a moment in real time for the socket.
    private const int MostFrames = 4000;

    public static TheoryData<int, Manner, Manner> Clocks => new()
    {
        { 0, Manner.Sound, Manner.Sound },
        { 1, Manner.Sound, Manner.Sound },
        { -1, Manner.Sound, Manner.Sound },
        { 0, Manner.Sound, Manner.Expired },
        { 1, Manner.Sound, Manner.Expired },
        { -1, Manner.Sound, Manner.Expired },
        { 0, Manner.Expired, Manner.Sound },
        { 1, Manner.Expired, Manner.Sound },
        { -1, Manner.Expired, Manner.Sound },
    };

    [Theory]
    [MemberData(nameof(Clocks))]
    public void RepliesAreJudgedByTheServersClockWhateverTheComputersSays(int hoursOff, Manner time, Manner tables)
    {
        var settings = new PlatformSettings();
        using var server = Serve(settings, time, tables);
        using var game = Launch(settings, DateTimeOffset.UtcNow.AddHours(hoursOff), expected: "expired");

        if (time == Manner.Expired)
        {
            PumpUntil(game, () => server.RequestCount > 3);
            Assert.False(game.Services.TimeService.IsValid);
            Assert.Contains(game.Log, entry => entry.Message.StartsWith($"GET {server.Address}/get_device_key => The reply expired"));
            return;
        }

        PumpUntil(game, () => game.Tables.IsLoaded && game.Services.SleepService.IsRunning);
        Assert.Equal((double)DateTimeOffset.UtcNow.ToUnixTimeSeconds(), game.Services.TimeService.UnixTime, tolerance: 60);
        var bank = game.Tables.BankLevelRepository.BankLevelCollection[0].LevelPriceCoins;
        var rickshaw = game.Tables.Generators.Generators[0].BaseCost;
        if (tables == Manner.Sound)
        {
            Assert.Equal((ChangedRickshawCost, ChangedBankPrice), (rickshaw, bank));
            Assert.DoesNotContain(game.Problems, entry => entry.Level >= LogLevel.Warning);
        }
        else
        {
            Assert.NotEqual(ChangedRickshawCost, rickshaw);
            Assert.NotEqual(ChangedBankPrice, bank);
            Assert.Contains(game.Problems, entry => entry.Message.Contains("/_dev/get_bank_balance => The reply expired"));
        }
    }

    [Theory]
    [InlineData("down", "cannot connect", "lbl_reconnect_text")]
    [InlineData("wrong login", "the login is refused: HTTP 401", "lbl_reconnect_login")]
    [InlineData("failing", "HTTP 500", "lbl_reconnect_error")]
    [InlineData("hanging", "timed out: no answer within 0.5 s", "lbl_reconnect_text")]
    public void AFailingServerIsNamedInTheLogAndToThePlayer(string trouble, string cause, string message)
    {
        var settings = new PlatformSettings { ServerTimeout = 0.5 };
        using var server = Serve(settings, trouble switch
        {
            "failing" => Manner.Failing,
            "hanging" => Manner.Hanging,
            _ => Manner.Sound,
        });
        if (trouble == "down")
            settings.TimeServer = settings.BalanceServer = $"http://{UnusedPort()}";
        if (trouble == "wrong login")
            settings.ServerPassword = "not the password";

        using var game = Launch(settings, DateTimeOffset.UtcNow, expected: "");
        PumpUntil(game, () => game.IsOpen(ViewType.ReconnectView));
        game.Frames(10);

        Assert.Contains(game.Log, entry => entry.Message.StartsWith($"GET {settings.TimeServer}/get_device_key => {cause}"));
        Assert.Contains(game.Log, entry => entry.Message.StartsWith($"GET {settings.TimeServer}/_dev/get_planets_balance"));
        Assert.True(game.Shows(message.GetLocalizedString()));
        string[] secrets = [settings.ServerPassword, settings.ServerKey, NetService.AuthHeader["Basic ".Length..]];
        Assert.All(game.Log, entry => Assert.All(secrets, secret => Assert.DoesNotContain(secret, entry.Message)));
    }

    private static SigningServer Serve(PlatformSettings settings, Manner time, Manner? tables = null)
    {
        Dictionary<string, JsonNode?> data;
        using (new Runtime())
            data = SigningServer.ShippedTables();
        data["/get_balance"]![0]![1] = ChangedRickshawCost;
        data["/_dev/get_bank_balance"]![0]![0] = ChangedBankPrice;

        var server = new SigningServer(
            data, () => DateTime.UtcNow, settings.ServerLogin, settings.ServerPassword, settings.ServerKey,
            lifetime: TimeSpan.FromMinutes(2))
        {
            TimeReplies = time,
            TableReplies = tables ?? time,
        };
        settings.TimeServer = settings.BalanceServer = server.Address;
        return server;
    }

    private static GameDriver Launch(PlatformSettings settings, DateTimeOffset computerClock, string expected) =>
        GameDriver.NewGame(new()
        {
            Settings = settings,
            Start = computerClock,
            WaitsForGame = false,
            BeforeLaunch = game => game.ExpectError(expected),
        });

    private static void PumpUntil(GameDriver game, Func<bool> condition)
    {
        for (var frame = 0; frame < MostFrames && !condition(); frame++)
        {
            game.Step(0.02);
            Thread.Sleep(2);
        }

        Assert.True(condition(), "The game did not get there.");
    }

    private static string UnusedPort()
    {
        using var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        return $"{listener.LocalEndpoint}";
    }
}
