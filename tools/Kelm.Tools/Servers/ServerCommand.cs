/*
 * Serves signed time, balance tables and promo codes locally until the lifetime runs out or Ctrl+C
 * is pressed. Run turns the arguments into Options through Parse, makes fresh credentials, loads
 * the shipped tables and starts a SigningServer with the chosen reply manners. WriteSettings then
 * puts the server's address and the same credentials into the data folder's settings.json, so a
 * game started on that folder can reach it. The settings can be written only after the server
 * exists, because the address comes from it.
 */
using System.Security.Cryptography;
using System.Text.Json;
using System.Text.Json.Nodes;
using Manner = Kelm.Driver.SigningServer.Manner;

namespace Kelm.Tools;

/// <summary>
/// Runs a signing time and balance server, which also redeems promo codes, on loopback and points a data folder's settings
/// at it, to try the real game against servers that misbehave or whose clock is not the computer's (run the game under a
/// moved clock for that).
/// </summary>
internal static class ServerCommand
{
    private const string Usage =
        "server DATA_DIR [--port N] [--minutes N] [--time MANNER] [--tables MANNER] [--promo MANNER] [--path PATH=MANNER]\n" +
        "       [--code CODE=COINS] [--wrong-login] [--rickshaw-cost N]\n" +
        "  MANNER is sound, expired, failing, hanging, forged, unusable, page or reset";

    public static int Run(string[] args)
    {
        // A missing folder and a rejected option both end here, before a server is started or a
        // file touched.
        if (args is not [var folder, .. var rest] || Parse(rest) is not { } options)
        {
            Console.Error.WriteLine(Usage);
            return 2;
        }

        // The lengths count hexadecimal characters, not bytes. The values are drawn anew on each
        // run, so server and settings file must get them from these same variables.
        var (login, password, key) = (Hex(12), Hex(24), Hex(29));
        Dictionary<string, JsonNode?> tables;
        // The Runtime is needed only while the tables are read and is disposed before the server
        // starts.
        using (new Runtime())
            tables = SigningServer.ShippedTables();
        // Replaces the second element of the first row in the balance table; without the option
        // the shipped cost stays.
        if (options.RickshawCost is { } cost)
            tables["/get_balance"]![0]![1] = cost;

        var lifetime = TimeSpan.FromMinutes(options.Minutes);
        using var server = new SigningServer(tables, () => DateTime.UtcNow, login, password, key, lifetime, options.Port)
        {
            TimeReplies = options.Time,
            TableReplies = options.Tables,
            PromoReplies = options.Promo,
        };
        foreach (var (path, manner) in options.Paths)
            server.PathReplies[path] = manner;
        foreach (var (code, coins) in options.Codes)
            server.PromoCodes[code] = coins;
        server.Answered += (path, status) =>
            Console.WriteLine($"{DateTime.UtcNow:HH:mm:ss} {path} => {(status == 0 ? "no answer" : status)}");
        // With --wrong-login the server keeps the real password while the file gets it with "not "
        // in front, so the two disagree.
        WriteSettings(folder, server.Address, login, options.WrongLogin ? $"not {password}" : password, key);

        Console.WriteLine($"Serving on {server.Address} for {options.Minutes} minutes; {folder}/settings.json points at it.");
        using var stop = new ManualResetEventSlim();
        Console.CancelKeyPress += (_, press) =>
        {
            // Cancelling the key press keeps the process from being killed at once, so Run goes on
            // past the wait and disposes the server.
            press.Cancel = true;
            stop.Set();
        };
        // Returns at Ctrl+C or after the lifetime, whichever comes first; both give exit code 0.
        // With --minutes 0.5 that is at most 30 seconds.
        stop.Wait(lifetime);
        return 0;
    }

    // Keeps whatever else the folder's settings hold.
    private static void WriteSettings(string folder, string address, string login, string password, string key)
    {
        Directory.CreateDirectory(folder);
        var file = Path.Combine(folder, "settings.json");
        // An existing file must hold a JSON object; anything else throws here, before the file is
        // overwritten. The six server keys are replaced.
        var settings = File.Exists(file) ? JsonNode.Parse(File.ReadAllText(file))!.AsObject() : [];
        (settings["TimeServer"], settings["BalanceServer"], settings["PromoServer"]) = (address, address, address);
        (settings["ServerLogin"], settings["ServerPassword"], settings["ServerKey"]) = (login, password, key);
        File.WriteAllText(file, settings.ToJsonString(new JsonSerializerOptions { WriteIndented = true }));
    }

    private static string Hex(int length) => RandomNumberGenerator.GetHexString(length);

    /// <summary>
    /// Returns null for an unknown option, a missing value or one that does not parse, since a
    /// failed "when" falls through to default. A repeated option overwrites the earlier one, but
    /// --path and --code add up for different paths and codes.
    /// </summary>
    private static Options? Parse(string[] args)
    {
        var options = new Options();
        for (var i = 0; i < args.Length; i++)
        {
            // Null after the last argument, which makes the value parsers below fail.
            var value = i + 1 < args.Length ? args[i + 1] : null;
            switch (args[i])
            {
                // Takes no value, so continue skips the extra step at the loop's end. In
                // "--wrong-login --port 5000" the index moves by one, then by two.
                case "--wrong-login": options.WrongLogin = true; continue;
                case "--port" when int.TryParse(value, out var port): options.Port = port; break;
                case "--minutes" when double.TryParse(value, out var minutes) && minutes > 0: options.Minutes = minutes; break;
                case "--rickshaw-cost" when double.TryParse(value, out var cost): options.RickshawCost = cost; break;
                case "--time" when Enum.TryParse<Manner>(value, true, out var manner): options.Time = manner; break;
                case "--tables" when Enum.TryParse<Manner>(value, true, out var manner): options.Tables = manner; break;
                case "--promo" when Enum.TryParse<Manner>(value, true, out var manner): options.Promo = manner; break;
                // The split must give exactly two parts: "/get_balance=failing" is accepted, while
                // a second equals sign makes three parts and rejects the command line.
                case "--path" when value?.Split('=') is [var path, var named] && Enum.TryParse<Manner>(named, true, out var own):
                    options.Paths[path] = own;
                    break;
                case "--code" when value?.Split('=') is [var code, var number] && int.TryParse(number, out var coins):
                    options.Codes[code] = coins;
                    break;
                default: return null;
            }

            i++;
        }

        return options;
    }

    private sealed class Options
    {
        public int Port { get; set; }
        public double Minutes { get; set; } = 10;
        public Manner Time { get; set; }
        public Manner Tables { get; set; }
        public Manner Promo { get; set; }
        public Dictionary<string, Manner> Paths { get; } = [];
        public Dictionary<string, int> Codes { get; } = [];
        public bool WrongLogin { get; set; }
        /// <summary>
        /// Null means the option was not given, which keeps it apart from a cost of 0.
        /// </summary>
        public double? RickshawCost { get; set; }
    }
}
