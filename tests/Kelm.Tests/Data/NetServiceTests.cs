using System.Net;
using System.Text;
using System.Text.Json.Nodes;

namespace Kelm.Tests.Data;

public sealed class NetServiceTests
{
    private static readonly DateTime Now = new(2030, 1, 1, 0, 0, 0, DateTimeKind.Utc);

    [Theory]
    [InlineData("HS256")]
    [InlineData("HS384")]
    [InlineData("HS512")]
    public void ATokenOpensOnlyUntouchedAndWithItsKey(string algorithm)
    {
        var token = SignedToken.Sign("""{"a":1}""", "KEY", algorithm);
        var parts = token.Split('.');
        var otherPayload = SignedToken.Sign("""{"a":2}""", "KEY", algorithm).Split('.')[1];
        // The space after the brace brings the header to 15 bytes, a multiple of three, so its
        // Base64 has no padding characters.
        var unsigned = Convert.ToBase64String("""{"alg":"none"} """u8);

        Assert.Equal("""{"a":1}""", SignedToken.Verify(token, "KEY"));
        Assert.ThrowsAny<Exception>(() => SignedToken.Verify(token, "OTHER"));
        // In turn: nothing at all, no third part, an empty signature, a payload signed for another
        // token, and a header that declares no algorithm with an empty signature.
        string[] broken =
        [
            "", $"{parts[0]}.{parts[1]}", $"{parts[0]}.{parts[1]}.", $"{parts[0]}.{otherPayload}.{parts[2]}",
            $"{unsigned}.{parts[1]}.",
        ];
        Assert.All(broken, text => Assert.ThrowsAny<Exception>(() => SignedToken.Verify(text, "KEY")));
    }

    [Fact]
    public void ATokenExpiresByTheTimeItIsJudgedByAndOneWithoutExpiryKeeps()
    {
        var payload = SignedToken.Verify(SignedToken.Sign("""{"exp":1000}""", "KEY"), "KEY");

        // The expiry moment itself is already too late: 999.5 passes against an exp of 1000, while
        // exactly 1000 throws.
        SignedToken.CheckExpiry(payload, 999.5);
        Assert.Equal(
            TokenFault.Expired, Assert.Throws<TokenException>(() => SignedToken.CheckExpiry(payload, 1000)).Fault);
        SignedToken.CheckExpiry("""{"a":1}""", double.MaxValue);
        // An exp that is not a number is refused as malformed, even at time 0, and is not treated
        // as if it were absent.
        Assert.Equal(
            TokenFault.NotAToken, Assert.Throws<TokenException>(() => SignedToken.CheckExpiry("""{"exp":"x"}""", 0)).Fault);
    }

    [Fact]
    public void RequestsCarryTheLoginAndNameTheDevice()
    {
        List<Uri> sent = [];
        // The listener is attached in BeforeLaunch, so it also hears the requests made while the
        // game starts.
        using var game = GameDriver.NewGame(new()
        {
            Settings = new() { ServerLogin = "a", ServerPassword = "b" },
            BeforeLaunch = game => game.StandIns.Servers.RequestReceived += sent.Add,
        });

        // YTpi is the Base64 form of "a:b", the login and password set above.
        Assert.Equal("Basic YTpi", NetService.AuthHeader);
        // Single also demands that the start asks for this address exactly once.
        Assert.Equal("", sent.Single(address => address.AbsolutePath == "/get_balance").Query);
        var bank = sent.Single(address => address.AbsolutePath == "/_dev/get_bank_balance");
        var query = bank.Query["?defs=".Length..];
        // The query comes without Base64 padding, so it is filled up to the next multiple of four
        // before decoding: 42 characters become 45 / 4 * 4 = 44. The comparison is to the
        // character, including the uneven spaces around the colons.
        Assert.Equal(
            $"{{ \"device_id\": \"{PlatformServices.Current.Device.UniqueId}\", \"device_os\" : \"android\"}}",
            Encoding.ASCII.GetString(Convert.FromBase64String(query.PadRight((query.Length + 3) / 4 * 4, '='))));
        // YTpj stands for "a:c", so the right login with a wrong password is refused.
        Assert.Equal(HttpStatusCode.Unauthorized, game.StandIns.Servers.Answer(bank, "Basic YTpj").Status);
    }

    [Fact]
    public void RowsBecomeRecordsAndOneBadCellFailsTheWholeReply()
    {
        using var game = GameDriver.NewGame();
        game.ExpectError("");
        var net = game.Services.GetService<INetService>();

        // The first price in a row that is not zero decides the currency, in the order company
        // cash, securities, coins. Row 3 therefore costs 20.5 securities although it also lists 7,
        // and row 1 costs a million in cash. The records keep the order of the rows.
        var (modules, _) = Ask<List<ShipModuleData>>(
            net.GetBalanceShip, "get_rocket_balance", "[[2, 0, 0, 15], [3, 0, 20.5, 7], [1, 1000000, 5, 3]]");
        Assert.Equal(
            [Currency.CreateCoins(15), Currency.CreateSecurities(20.5), Currency.CreateCompanyCash(1e6)],
            modules!.Select(module => module.Currency));

        var (planets, _) =
            Ask<List<PlanetServerData>>(net.GetBalance, "get_planets_balance", "[[1, 1, 1, 0, 0, 9, 0, [], [], []]]");
        Assert.Equal(0, planets!.Single().TransportUnitPriceMult);

        var (personal, _) = Ask<PersonalImprovementsData>(
            net.GetPersonalImprovements, "get_personal_improvements",
            """{"c": {"o": 0.25, "p": 0.5}, "s": [0, 10, 30], "i": 0}""");
        // The reply leaves out the middle value, which becomes 0 without failing the reply.
        Assert.Equal(new(0.25f, 0, 0.5f), personal!.ConvertData);
        // The entry at index 2 is numbered 3, because the levels count from one, and keeps its 30
        // points.
        Assert.Equal(new(3, 30, 1), personal.StatusPoints[2]);

        var (_, error) =
            Ask<PersonalImprovementsData>(net.GetPersonalImprovements, "get_personal_improvements", """{"c": {}, "s": []}""");
        Assert.StartsWith("token 'i' in data NULL", error);

        // A row one cell short, a text where a number belongs, an object in place of the rows, and
        // null. In the first case the sound row before the short one is dropped too: no partial
        // list is delivered.
        foreach (var data in new[] { "[[1, 1, 1, 1, 1, 1], [1, 1, 1, 1, 1]]", """[[1, 1, 1, "abc", 1, 1]]""", "{}", "null" })
        {
            (var mechanics, error) = Ask<List<MechanicData>>(net.GetBalanceMechanic, "get_mech_balance", data);
            Assert.Null(mechanics);
            Assert.NotNull(error);
        }

        error = null;
        // An exception thrown by the receiver of the table ends up in the error callback as well.
        net.GetBank(_ => throw new InvalidOperationException("refused"), text => error = text);
        game.Frames(3);
        Assert.StartsWith("refused", error);

        (T? Table, string? Error) Ask<T>(Action<Action<T>, Action<string>> send, string path, string data)
        {
            (T? Table, string? Error) outcome = default;
            // The override has to be in place before the request is sent. The frames that follow
            // let the reply arrive, and a callback that is not called leaves its half of the
            // outcome null.
            game.StandIns.Servers.DataOverrides[$"/_dev/{path}"] = JsonNode.Parse(data);
            send(table => outcome.Table = table, text => outcome.Error = text);
            game.Frames(3);
            return outcome;
        }
    }

    [Fact]
    public void APromoCodePaysOncePerDeviceEvenAcrossRuns()
    {
        var settings = new PlatformSettings { PromoCodes = { ["Free/Ride"] = 25 } };
        Dictionary<string, string> saved = [];

        // The slash in the code is escaped as %2F, which keeps it from splitting the path, and
        // letter case does not matter.
        Assert.Equal(("OK", 25), Redeem("free%2Fride", "one"));
        Assert.Equal(("AlreadyUsed", 0), Redeem("FREE%2FRIDE", "one"));
        Assert.Equal(("OK", 25), Redeem("Free%2FRide", "two"));
        Assert.Equal(("NotFound", 0), Redeem("other", "one"));

        (string, int) Redeem(string code, string device)
        {
            var address = new Uri($"{PlatformSettings.LocalServer}{PromoServer.Path}/{code}/{device}");
            // Each call builds new servers, as a new run would, so the saved dictionary is what
            // carries a redeemed code from one call to the next.
            var reply = JsonNode.Parse(new LocalServers(settings, () => Now, saved).Answer(address, null).Body)!;
            return ((string)reply["Status"]!, (int)reply["Value"]!);
        }
    }
}
