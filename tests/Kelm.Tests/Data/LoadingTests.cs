/*
 * Launches games whose balance tables come from different sources and checks which values the game
 * ends up with. Launch does this for whole tables: it arranges the source, records the announced
 * tables and the requested paths, and turns the loaded balance into one string that can be
 * compared between launches. The balance from the local files is the yardstick for servers that
 * fail, sign wrongly or send nothing. Other tests change single cells and read them back from the
 * tables. One test replaces the in-process servers with a real socket, where Serve and Answer run
 * on threads of their own.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;
using System.Text.Json.Nodes;

namespace Kelm.Tests.Data;

public sealed class LoadingTests
{
    /// <summary>
    /// The order counts, since the tests compare this list with the announcements one by one.
    /// </summary>
    private static readonly string[] ServerTableNames =
    [
        "generators", "managers", "planets", "space ship modules", "mechanics", "secretaries", "transport strength", "bank",
        "planet generators", "manager improvements",
    ];

    [Fact]
    public void TheServerTheFilesAndAFailingServerGiveTheSameBalance()
    {
        var fromServer = Launch(_ => { });
        var fromFiles = Launch(UseLocalFilesOnly);
        var afterFailures =
            Launch(game => game.StandIns.Servers.FailingPaths.UnionWith(BalanceServer.Paths), toleratesErrors: true);

        Assert.Equal(ServerTableNames, fromServer.Announced);
        Assert.Empty(fromFiles.Announced);
        Assert.Empty(fromFiles.Requests);
        Assert.Empty(afterFailures.Announced);
        // After a failing path the managers are not asked for, whereas replies with a wrong
        // signature do not stop that request, as a later test shows.
        Assert.DoesNotContain("/get_managers_prices", afterFailures.Requests);
        Assert.Equal(fromFiles.Balance, fromServer.Balance);
        Assert.Equal(fromFiles.Balance, afterFailures.Balance);
    }

    [Fact]
    public async Task TheTablesCanBeReadAsideWhileAGameLaunches()
    {
        // Reads the tables on another thread while the game launches on this one, so the two may
        // touch them at the same time.
        var aside = Task.Run(TableWarmUp.Run);
        var balance = Launch(UseLocalFilesOnly).Balance;
        // Awaited so that an exception from the other thread fails the test.
        await aside;
        Assert.Equal(Launch(UseLocalFilesOnly).Balance, balance);
    }

    [Fact]
    public void RepliesSignedWithAnotherKeyChangeNothing()
    {
        var forged = Launch(
            game =>
            {
                var servers = game.StandIns.Servers;
                // The forged replies carry other prices than the files. With equal prices, the
                // balance would match even if the game had accepted them.
                servers.Balance.Table("generator")[1]!["baseCost"] = 1;
                servers.Balance.Table("manager")[1]!["baseCost"] = 1;
                servers.Balance.Table("bank")[0]!["levelPriceCoins"] = 999;
                servers.ForgedPaths.UnionWith(BalanceServer.Paths);
            },
            toleratesErrors: true);

        Assert.Empty(forged.Announced);
        // Shows that the game did ask, so the matching balance does not come from a launch that
        // never reached the server.
        Assert.Contains("/get_managers_prices", forged.Requests);
        Assert.Equal(Launch(UseLocalFilesOnly).Balance, forged.Balance);
    }

    [Fact]
    public void SignedButEmptyTablesChangeNothing()
    {
        var empty = Launch(
            game =>
            {
                var data = game.StandIns.Servers.DataOverrides;
                foreach (var path in BalanceServer.Paths)
                    data[path] = new JsonArray();
                // This table is an object of lists and not a plain array, so it needs an empty
                // form of its own. It is set after the loop, whose array could otherwise replace
                // it.
                data["/_dev/get_managers_improvements"] = JsonNode.Parse("""{"e": [], "rb": [], "mega": [1, 1]}""");
            },
            toleratesErrors: true);

        Assert.Equal(Launch(UseLocalFilesOnly).Balance, empty.Balance);
    }

    [Fact]
    public void APriceChangedOnlyOnTheServerShowsOnItsTile()
    {
        using var game = GameDriver.NewGame(new()
        {
            BeforeLaunch = game =>
            {
                var server = game.StandIns.Servers.Balance;
                server.Table("generator")[1]!["baseCost"] = 777;
                // A factor of 1 keeps the planet from changing the price, so the tile can show the
                // 777 itself.
                server.Table("planets")[0]!["GeneratorsMult"]![1] = 1;
                // An empty list inside a good reply is taken as it is, and not filled up from the
                // files, as the last check shows.
                server.Table("planets")[0]!["ManagersMult"] = new JsonArray();
            },
        });

        Assert.Equal(777, game.Services.GenerationService.GetGetenerator(1).Data.BaseCost);
        Assert.True(game.Shows("777"));
        Assert.Empty(game.Tables.Planets.GetPlanet(0)!.ManagersMult);
    }

    [Fact]
    public void LiveBalanceIsReadCellByCellAndKeepsWhatItCannotRead()
    {
        using var game = GameDriver.NewGame(new()
        {
            BeforeLaunch = game =>
            {
                game.ExpectError("");
                var data = game.StandIns.Servers.DataOverrides;
                // In the first row "NaN" leaves a cost of 0, "1,07" is read as 1.07 despite its
                // comma, and "2.5" is read as it stands. The second row is too short, so generator
                // 1 keeps the cost from the file and the log names it.
                data["/get_balance"] = JsonNode.Parse("""[[0, "NaN", "1,07", "2.5", 3, 0, "abc", 1], [0, 1, 2]]""");
                // These rows carry no id, so their position names the manager. The first sets a
                // cost of 42, and the other two leave the costs from the file in place.
                data["/get_managers_prices"] = JsonNode.Parse("[[42, 0.5], [43], [44, 1]]");
            },
        });
        var tables = game.Tables;

        var rickshaw = tables.Generators.GetGeneratorData(0)!;
        Assert.Equal(0, rickshaw.BaseCost);
        Assert.Equal((1.07, 2.5, 0), (rickshaw.IncrementFactor, rickshaw.BaseGeneration, rickshaw.EnhancePrice));
        Assert.Equal(
            DataFile.Read<List<GeneratorJsonData>>("Data/generator")[1].baseCost, tables.Generators.Generators[1].BaseCost);
        Assert.Contains(game.Problems, entry => entry.Message == "error of parsing generator => 1");

        var shipped = DataFile.Read<List<ManagerJsonData>>("Data/manager");
        Assert.Equal(
            [42, shipped[1].baseCost, shipped[2].baseCost], tables.Managers.ManagerCollections.Take(3).Select(m => m.BaseCost));
    }

    [Fact]
    public void TheSameRequestsWorkOverARealSocket()
    {
        // Far longer than a loaded machine takes to answer on loopback: this is not about time-outs.
        var settings = new PlatformSettings { ServerTimeout = 30 };
        var servers = new LocalServers(settings, () => new DateTime(2030, 3, 4, 12, 0, 0), new Dictionary<string, string>());
        // This runtime lives just long enough to read the tables, and is disposed before the game
        // below starts its own.
        using (new Runtime())
        {
            // The tables are read here, as the listener's thread has no runtime.
            foreach (var path in BalanceServer.Paths)
                servers.DataOverrides[path] = servers.Balance.DataFor(path);
        }

        // A cost found on this server alone. Seeing 4.5 in the game proves that the table came
        // through the socket and not from the files.
        servers.DataOverrides["/get_balance"]![0]![1] = 4.5;
        // Port 0 lets the system pick a free one. The real number is known once the listener has
        // started, so the addresses are built after that and before the launch reads the settings.
        using var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        new Thread(() => Serve(listener, servers)) { IsBackground = true }.Start();
        settings.TimeServer = settings.BalanceServer = $"http://{listener.LocalEndpoint}";

        List<string> announced = [];
        using var game = GameDriver.NewGame(new()
        {
            Settings = settings,
            WaitsForGame = false,
            BeforeLaunch = game =>
            {
                // Cuts off the in-process servers, so that they cannot answer in place of the
                // socket.
                game.StandIns.Servers.IsOffline = true;
                GameEvents.NetResourceLoaded.Subscribe(announced.Add);
            },
        });
        // Tables and time arrive by separate requests, so the wait ends when both are there.
        game.WaitForServer(() => game.Tables.IsLoaded && game.Services.TimeService.IsValid, step: 0.001);

        Assert.Equal(ServerTableNames, announced);
        Assert.True(game.Services.TimeService.IsValid);
        Assert.Equal(4.5, game.Tables.Generators.Generators[0].BaseCost);
    }

    /// <summary>
    /// The pattern in the loop matches whatever is accepted, so the loop ends by exception, when
    /// the test disposes the listener. The threads are background ones and cannot keep the process
    /// alive.
    /// </summary>
    private static void Serve(TcpListener listener, LocalServers servers)
    {
        try
        {
            // A client may open a connection and leave it idle, so none waits for another.
            while (listener.AcceptTcpClient() is var client)
                new Thread(() => Answer(client, servers)) { IsBackground = true }.Start();
        }
        catch (Exception stopped) when (stopped is SocketException or InvalidOperationException)
        {
            // The test is over.
        }
    }

    /// <summary>
    /// Answers one request and closes the connection. It reads the request line and the headers but
    /// no body.
    /// </summary>
    private static void Answer(TcpClient client, LocalServers servers)
    {
        using var connection = client;
        using var reader = new StreamReader(client.GetStream());
        try
        {
            // "GET /get_balance HTTP/1.1" splits into three parts, of which the second is the
            // target. A connection closed without a word gives null and ends here too.
            if (reader.ReadLine()?.Split(' ') is not [_, var target, ..])
                return;
            string? login = null;
            for (var line = reader.ReadLine(); !string.IsNullOrEmpty(line); line = reader.ReadLine())
            {
                // Header names ignore case. The split stops after the first blank, so a value with
                // blanks of its own stays whole: "Authorization: Basic abc" gives "Basic abc".
                if (line.StartsWith("authorization: ", StringComparison.OrdinalIgnoreCase))
                    login = line.Split(' ', 2)[1];
            }

            // Each connection has its own thread but they share one LocalServers, so answers are
            // made one at a time.
            lock (servers)
            {
                // The target is a bare path, and Uri needs a host to parse it as an absolute
                // address.
                var (status, body) = servers.Answer(new Uri($"http://localhost{target}"), login);
                // ASCII writes one byte for a character, which is why the length of the string can
                // serve as Content-Length. Another encoding would need the number of bytes.
                client.GetStream().Write(Encoding.ASCII.GetBytes(
                    $"HTTP/1.1 {(int)status} {status}\r\nContent-Length: {body.Length}\r\nConnection: close\r\n\r\n{body}"));
            }
        }
        catch (IOException)
        {
            // The client has hung up.
        }
    }

    private static void UseLocalFilesOnly(GameDriver game) => game.Options.Settings.BalanceFromFiles = true;

    /// <summary>
    /// Runs one game from launch to disposal and returns plain strings and lists, which stay usable
    /// after the game has gone.
    /// </summary>
    private static (string Balance, List<string> Announced, List<string> Requests) Launch(
        Action<GameDriver> arrange, bool toleratesErrors = false)
    {
        List<string> announced = [], requests = [];
        using var game = GameDriver.NewGame(new()
        {
            BeforeLaunch = game =>
            {
                if (toleratesErrors)
                    game.ExpectError("");
                // Both recorders are attached before the launch, as loading starts with it and
                // early announcements or requests would be missed.
                GameEvents.NetResourceLoaded.Subscribe(announced.Add);
                game.StandIns.Servers.RequestReceived += address => requests.Add(address.AbsolutePath);
                arrange(game);
            },
        });
        var tables = game.Tables;
        var (planets, vehicles) = (Enumerable.Range(0, KelmConst.PlanetCount), Enumerable.Range(0, KelmConst.VehicleCount));
        // One text for the whole balance lets a single comparison cover the tables, and a failing
        // test show where they differ.
        var balance = Json.Write(new object?[]
        {
            // The server sends no names for the planet generators.
            tables.Generators.GeneratorCollection.Select(each => (each.Id, each.Type, each.BaseCost, each.IncrementFactor,
                each.BaseGeneration, each.TimeToGenerate, each.EnhancePrice, each.ProfitIncrementFactor).ToString()),
            tables.Managers.ManagerCollections,
            tables.Planets.PlanetCollection,
            planets.Select(tables.ShipModuleRepository.GetModule),
            planets.Select(tables.MechanicDataRepository.GetMechanicData),
            planets.Select(id => tables.SecretaryDataRepository.GetSecretaryData(new PlanetId(id))),
            vehicles.Select(tables.UnitStrengthDataRepository.GetStrengthData),
            tables.BankLevelRepository.BankLevelCollection,
            ((ManagerImprovementRepository)tables.ManagerImprovements).Improvements,
        });
        // The time is asked for even when the balance comes from files, so its path is dropped to
        // leave the requests for tables.
        requests.RemoveAll(path => path == LocalServers.TimePath);
        return (balance, announced, requests);
    }
}
