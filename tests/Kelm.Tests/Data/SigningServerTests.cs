/*
 * Runs the game over real HTTP against a SigningServer on loopback and checks how it copes with
 * wrong clocks, refused logins, silence, forged or unreadable replies, and promo codes. Serve
 * starts the server with two altered prices and points the settings at it; Launch then starts the
 * game without waiting for play to begin. A test makes its own changes to the settings between the
 * two calls. It then waits for a visible state and reads the log, the screen or the tables, where
 * the altered prices tell a server's table from a shipped one.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text.Json.Nodes;
using Manner = Kelm.Driver.SigningServer.Manner;

namespace Kelm.Tests.Data;

/// <summary>The game against a real server on loopback, whose clock is not the computer's.</summary>
public sealed class SigningServerTests
{
    /// <summary>
    /// This price and the next must differ from the shipped ones, because the tests use them to see
    /// whether a table came from the server.
    /// </summary>
    private const double ChangedRickshawCost = 4.5;
    private const int ChangedBankPrice = 999;
    private const string PromoCode = "KELM-7Q2";

    // For the tests that are not about time-outs: far longer than a loaded machine takes to answer on loopback.
    private const double PatientTimeout = 30;

    // The order in which a start asks for the balance tables.
    private static readonly string[] BalanceOrder =
    [
        "/get_balance", "/get_managers_prices", "/_dev/get_planets_balance", "/_dev/get_rocket_balance",
        "/_dev/get_mech_balance", "/_dev/get_sec_balance", "/_dev/get_transport_sec_coeff", "/_dev/get_bank_balance",
        "/_dev/get_plantes_transport", "/_dev/get_managers_improvements",
    ];

    /// <summary>
    /// Hours the computer is off, then the manner of the time reply and of the table replies. Both
    /// expired is left out: once the time reply has expired, the test ends before it looks at the
    /// tables.
    /// </summary>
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
        var settings = new PlatformSettings { ServerTimeout = PatientTimeout };
        using var server = Serve(settings, time, tables);
        using var game = Launch(settings, DateTimeOffset.UtcNow.AddHours(hoursOff), expected: "expired");

        if (time == Manner.Expired)
        {
            // Waiting for a fourth request gives the game the chance to act on a refused time
            // before its state is checked.
            game.WaitForServer(() => server.RequestCount > 3);
            Assert.False(game.Services.TimeService.IsValid);
            Assert.Contains(game.Log, entry => entry.Message.StartsWith($"GET {server.Address}/get_device_key => The reply expired"));
            return;
        }

        game.WaitForServer(() => game.Tables.IsLoaded && game.Services.SleepService.IsRunning);
        // A tolerance of 60 seconds is far below the hour by which the computer is off, so a time
        // taken from the computer would fail.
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
            // Expired tables are not used, so the prices must not be the server's altered ones,
            // although the game has started.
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
    [InlineData("forged", "The reply's signature is wrong.", "lbl_reconnect_untrusted")]
    [InlineData("unusable", "The reply cannot be read.", "lbl_reconnect_unusable")]
    public void AFailingServerIsNamedInTheLogAndToThePlayer(string trouble, string cause, string message)
    {
        // The same half second appears in the expected log text of the "hanging" case, so the two
        // have to be changed together.
        var settings = new PlatformSettings { ServerTimeout = 0.5 };
        using var server = Serve(settings, trouble switch
        {
            "failing" => Manner.Failing,
            "hanging" => Manner.Hanging,
            "forged" => Manner.Forged,
            "unusable" => Manner.Unusable,
            _ => Manner.Sound,
        });
        // Has to follow Serve, which writes the server's own address into these settings.
        if (trouble == "down")
            settings.TimeServer = settings.BalanceServer = $"http://{UnusedPort()}";
        // The server was built with the earlier password, so changing the setting now makes the
        // game send a wrong one.
        if (trouble == "wrong login")
            settings.ServerPassword = "not the password";

        using var game = Launch(settings, DateTimeOffset.UtcNow, expected: "");
        game.WaitForServer(() => game.IsOpen(ViewType.ReconnectView));
        // The further frames let the balance requests be logged too, since the view can open
        // before they are.
        game.Frames(10);

        Assert.Contains(game.Log, entry => entry.Message.StartsWith($"GET {settings.TimeServer}/get_device_key => {cause}"));
        // A balance reply waits for the time to be judged by, but a request without one is logged at once, and a server
        // that has let one time out is asked nothing more.
        string[] balanceLines = trouble switch
        {
            "forged" or "unusable" => [],
            "hanging" => ["/get_balance"],
            _ => ["/get_balance", "/_dev/get_planets_balance"],
        };
        Assert.All(balanceLines, path =>
            Assert.Contains(game.Log, entry => entry.Message.StartsWith($"GET {settings.BalanceServer}{path} => ")));
        Assert.True(game.Shows(message.GetLocalizedString()));
        string[] secrets = [settings.ServerPassword, settings.ServerKey, NetService.AuthHeader["Basic ".Length..]];
        Assert.All(game.Log, entry => Assert.All(secrets, secret => Assert.DoesNotContain(secret, entry.Message)));
    }

    [Theory]
    [InlineData("")]
    [InlineData("/get_balance")]
    [InlineData("/_dev/get_sec_balance")]
    public void ABalanceServerThatHangsCostsOneTimeOutAndWhatArrivedIsKept(string hangingPath)
    {
        var settings = new PlatformSettings { ServerTimeout = 0.5 };
        using var server = Serve(settings, Manner.Sound);
        // An empty path leaves every reply sound and serves as the comparison case.
        if (hangingPath.Length > 0)
            server.PathReplies[hangingPath] = Manner.Hanging;
        ConcurrentQueue<string> asked = [];
        server.Answered += (path, _) =>
        {
            // Requests for the time are left out, because only the order of the tables is
            // compared.
            if (path != LocalServers.TimePath)
                asked.Enqueue(path);
        };

        using var game = Launch(settings, DateTimeOffset.UtcNow, expected: "timed out");
        game.WaitForServer(() => game.Tables.IsLoaded && game.Services.SleepService.IsRunning);

        // One after another while the server answers; after the first request that it lets time out, none.
        var hangs = Array.IndexOf(BalanceOrder, hangingPath);
        // IndexOf gives -1 for the empty path, and then the full order is expected. For
        // /_dev/get_sec_balance it gives 5, so six paths are expected: the hanging one is asked
        // for, and nothing after it.
        Assert.Equal(hangs < 0 ? BalanceOrder : BalanceOrder[..(hangs + 1)], asked);
        Assert.Equal(hangs < 0 ? 0 : 1, game.Problems.Count(entry => entry.Message.Contains("=> timed out")));
        Assert.Equal(hangs < 0 ? 0 : 1, game.Problems.Count(entry => entry.Message.Contains("the remaining tables are read")));

        var rickshaw = game.Tables.Generators.Generators[0].BaseCost;
        var bank = game.Tables.BankLevelRepository.BankLevelCollection[0].LevelPriceCoins;
        // The rickshaw's price comes with the first table, so it is lost only if that one hangs.
        // The bank's price comes eighth, so in these cases it arrives only when nothing hangs.
        Assert.Equal(hangs != 0, rickshaw == ChangedRickshawCost);
        Assert.Equal(hangs < 0, bank == ChangedBankPrice);
    }

    [Theory]
    [InlineData(true, "lbl_wait_time_title", "lbl_reconnect_text")]
    [InlineData(false, "lbl_wait_balance_title", "lbl_balance_silent")]
    public void TheStartViewSaysWhichServerItWaitsForAndWhatCameOfIt(bool isTime, string waiting, string failed)
    {
        // Long enough for the waiting text to be seen first. The balance text names the same
        // number, which is why it is formatted with "3" below.
        var settings = new PlatformSettings { ServerTimeout = 3 };
        using var server = Serve(settings, isTime ? Manner.Hanging : Manner.Sound, isTime ? Manner.Sound : Manner.Hanging);
        using var game = Launch(settings, DateTimeOffset.UtcNow, expected: "timed out");

        // Small steps keep the wait from jumping past the time-out before the text is noticed, and
        // the next line confirms that it has not passed yet.
        game.WaitForServer(() => game.Shows(waiting.GetLocalizedString()), step: 0.1);
        Assert.DoesNotContain(game.Log, entry => entry.Message.Contains("timed out"));
        Assert.True(game.Shows(isTime
            ? "lbl_wait_time".GetLocalizedString()
            : "lbl_wait_balance".GetLocalizedString().Format("3")));

        game.WaitForServer(() => game.Shows(failed.GetLocalizedString()), step: 0.1);
        Assert.False(game.Shows(waiting.GetLocalizedString()));
        if (isTime)
        {
            game.WaitForServer(() => game.IsOpen(ViewType.ReconnectView));
            Assert.True(game.Shows("lbl_reconnect_text".GetLocalizedString()));
        }
        else
        {
            // Only the start that waited says so: a reload, such as for a new planet, has nothing to wait for.
            game.WaitForServer(() => game.IsInGame);
            // Opening another planet brings the start view up again, this time as a reload within
            // a running game.
            game.Services.PlanetService.ForceSetOpened(1);
            game.WaitUntil(() => game.IsOpen(ViewType.StartView));
            game.Wait(3);
            Assert.False(game.Shows(failed.GetLocalizedString()));
        }
    }

    [Theory]
    [InlineData("hanging", "timed out: no answer within 0.5 s")]
    [InlineData("failing", "HTTP 500 Internal Server Error")]
    [InlineData("page", "The reply is not a promo-code result.")]
    [InlineData("unusable", "The reply is not a promo-code result.")]
    [InlineData("reset", "the connection broke: ")]
    [InlineData("down", "cannot connect: ")]
    public void AFailedPromoRequestIsLoggedOnceWithoutTheCode(string trouble, string cause)
    {
        var settings = new PlatformSettings { ServerTimeout = 0.5 };
        using var server = Serve(settings, Manner.Sound);
        // The trouble's name is read as a Manner, ignoring case, with Sound if there is none of
        // that name. For "down" the server's manner is irrelevant, because the request goes to a
        // port where nobody listens.
        server.PromoReplies = Enum.TryParse<Manner>(trouble, ignoreCase: true, out var manner) ? manner : Manner.Sound;
        server.PromoCodes[PromoCode] = 25;
        if (trouble == "down")
            settings.PromoServer = $"http://{UnusedPort()}";

        using var game = OpenPromoWindow(settings);
        Assert.Equal("Error: Unable to verify code.", Redeem(game, PromoCode));

        var lines = game.Log.Where(entry => entry.Message.Contains("/api/promocode")).Select(entry => entry.Message);
        // Single demands exactly one line about the request. The logged address stops at
        // /api/promocode, before the code and the device id that the real path goes on with.
        Assert.StartsWith($"GET {settings.PromoServer}/api/promocode => {cause}", Assert.Single(lines));
        string[] secrets =
        [
            PromoCode, settings.ServerPassword, settings.ServerKey, NetService.AuthHeader["Basic ".Length..],
            PlatformServices.Current.Device.UniqueId,
        ];
        Assert.All(game.Log, entry => Assert.All(secrets, secret => Assert.DoesNotContain(secret, entry.Message)));
    }

    [Fact]
    public void SpacesAroundATypedOrPastedCodeAreNotSent()
    {
        var settings = new PlatformSettings { ServerTimeout = PatientTimeout };
        using var server = Serve(settings, Manner.Sound);
        server.PromoCodes[PromoCode] = 25;
        ConcurrentQueue<string> asked = [];
        server.Answered += (path, _) => asked.Enqueue(path);

        using var game = OpenPromoWindow(settings);
        // Two spaces before the code and one after it are typed, and the code is still accepted.
        Assert.Equal("All Good: Succcesfully redeemed code. You were granted 25 coins.", Redeem(game, $"  {PromoCode} "));
        // The path that the server saw must hold the bare code, which shows that the game trimmed
        // it and not the server.
        Assert.Contains($"{SigningServer.PromoPath}/{PromoCode}/{PlatformServices.Current.Device.UniqueId}", asked);
    }

    /// <summary>
    /// Play must have begun before the store can be opened, so a caller's server has to give sound
    /// time and table replies. The caller disposes of the returned game.
    /// </summary>
    private static GameDriver OpenPromoWindow(PlatformSettings settings)
    {
        var game = Launch(settings, DateTimeOffset.UtcNow, expected: "");
        game.WaitForServer(() => game.IsInGame);
        game.OpenStore(StoreItemSection.PlayerCash);
        game.Tap("promo_enter");
        return game;
    }

    /// <summary>
    /// Types the code into the open promo window and returns the title and text of the result. The
    /// continue button becoming active is the sign that the request has ended, well or badly.
    /// </summary>
    private static string Redeem(GameDriver game, string code)
    {
        game.Click("promo_field");
        game.Type(code);
        game.Click("promo_redeem");
        var result = game.Find<PromoCodeResultScreen>();
        game.WaitForServer(() => result.ContinueButton.IsActive);
        return $"{result.TitleText.Text}: {result.DescText.Text}";
    }

    /// <summary>
    /// Without a manner for the tables, they are answered in the same manner as the time. The
    /// settings are changed in place, and the caller owns the server and has to dispose of it.
    /// </summary>
    private static SigningServer Serve(PlatformSettings settings, Manner time, Manner? tables = null)
    {
        Dictionary<string, JsonNode?> data;
        // The shipped tables are read inside a Runtime of their own, which is disposed of before
        // the server is built and the game launched.
        using (new Runtime())
            data = SigningServer.ShippedTables();
        // The second cell of the first row is the rickshaw's base cost. In the bank table below,
        // the first cell of the first row is the price in coins.
        data["/get_balance"]![0]![1] = ChangedRickshawCost;
        data["/_dev/get_bank_balance"]![0]![0] = ChangedBankPrice;

        // Replies last two minutes by the true time. A game that judged them by a computer an hour
        // fast would find sound ones expired, which the clock test depends on.
        var server = new SigningServer(
            data, () => DateTime.UtcNow, settings.ServerLogin, settings.ServerPassword, settings.ServerKey,
            lifetime: TimeSpan.FromMinutes(2))
        {
            TimeReplies = time,
            TableReplies = tables ?? time,
        };
        settings.TimeServer = settings.BalanceServer = settings.PromoServer = server.Address;
        return server;
    }

    /// <summary>
    /// WaitsForGame is off because several tests never get as far as play, so each caller waits for
    /// the state it needs. The expected text has to be announced before the launch, since errors
    /// can occur during it.
    /// </summary>
    private static GameDriver Launch(PlatformSettings settings, DateTimeOffset computerClock, string expected) =>
        GameDriver.NewGame(new()
        {
            Settings = settings,
            Start = computerClock,
            WaitsForGame = false,
            BeforeLaunch = game => game.ExpectError(expected),
        });

    private static string UnusedPort()
    {
        using var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        return $"{listener.LocalEndpoint}";
    }
}
