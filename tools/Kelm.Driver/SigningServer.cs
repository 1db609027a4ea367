using System.Collections.Concurrent;
using System.Globalization;
using System.Net;
using System.Net.Sockets;
using System.Text;
using System.Text.Json.Nodes;

namespace Kelm.Driver;

/// <summary>
/// A time, balance and promo-code server on loopback, written apart from the in-process stand-ins: it speaks HTTP over a
/// socket, keeps its own clock and signs every time and balance reply with HS256 and an expiry a few minutes after its own
/// time. It stops when disposed, and by itself once its lifetime is over.
/// </summary>
public sealed class SigningServer : IDisposable
{
    /// <summary>Where promo codes are redeemed, as "/api/promocode/CODE/DEVICE".</summary>
    public const string PromoPath = "/api/promocode";

    /// <summary>How long a reply is good for, by the server's clock.</summary>
    public static readonly TimeSpan ReplyLifetime = TimeSpan.FromSeconds(300);

    private static readonly Dictionary<int, string> Reasons = new()
    {
        [200] = "OK",
        [401] = "Unauthorized",
        [404] = "Not Found",
        [500] = "Internal Server Error",
    };

    private readonly TcpListener listener;
    private readonly CancellationTokenSource stopped = new();
    private readonly Dictionary<string, string> tables;
    private readonly ConcurrentDictionary<string, bool> paidCodes = new();
    private readonly Func<DateTime> clock;
    private readonly string authorization;
    private readonly string key;
    private int requestCount;

    /// <param name="tables">The "data" of each balance path; a path without one answers 404.</param>
    /// <param name="clock">The server's own clock, in UTC.</param>
    public SigningServer(
        Dictionary<string, JsonNode?> tables, Func<DateTime> clock, string login, string password, string key,
        TimeSpan lifetime, int port = 0)
    {
        // As text, since threads may share that and not a tree of nodes.
        this.tables = tables.ToDictionary(table => table.Key, table => table.Value?.ToJsonString() ?? "null");
        (this.clock, this.key) = (clock, key);
        authorization = BasicAuthorization.Value(login, password);
        listener = new TcpListener(IPAddress.Loopback, port);
        listener.Start();
        stopped.CancelAfter(lifetime);
        stopped.Token.Register(listener.Stop);
        new Thread(Serve) { IsBackground = true, Name = "signing server" }.Start();
    }

    public enum Manner
    {
        /// <summary>Signed replies that are good for <see cref="ReplyLifetime"/>; plain results for promo codes.</summary>
        Sound,

        /// <summary>Signed replies that expired two minutes before the server's own time.</summary>
        Expired,

        /// <summary>"500 Internal Server Error" to everything.</summary>
        Failing,

        /// <summary>Takes the request and never answers, until the server stops.</summary>
        Hanging,

        /// <summary>Replies signed with a key that is not the game's.</summary>
        Forged,

        /// <summary>Properly signed, but what they carry is of no use: the time in another form, a table without data, a
        /// promo reply without a status.</summary>
        Unusable,

        /// <summary>"200 OK" with a web page, as a network that wants a sign-in first sends.</summary>
        Page,

        /// <summary>Reads the request and resets the connection.</summary>
        Reset,
    }

    /// <summary>Scheme, host and port, to put in the time, balance and promo server settings.</summary>
    public string Address => $"http://{listener.LocalEndpoint}";

    /// <summary>How the time path answers.</summary>
    public Manner TimeReplies { get; set; }

    /// <summary>How every balance path answers.</summary>
    public Manner TableReplies { get; set; }

    /// <summary>How promo codes are answered.</summary>
    public Manner PromoReplies { get; set; }

    /// <summary>Paths that answer in their own manner, whatever their kind's is.</summary>
    public ConcurrentDictionary<string, Manner> PathReplies { get; } = new();

    /// <summary>The coins that each code pays, once per device; codes are matched exactly, as typed.</summary>
    public ConcurrentDictionary<string, int> PromoCodes { get; } = new();

    /// <summary>Raised on the server's own threads with each request's path and status, 0 for one left unanswered.</summary>
    public event Action<string, int>? Answered;

    /// <summary>The number of requests that have come in, of any kind.</summary>
    public int RequestCount => Volatile.Read(ref requestCount);

    /// <summary>The shipped tables in the balance server's row layouts; reads files, so call it inside a runtime.</summary>
    public static Dictionary<string, JsonNode?> ShippedTables()
    {
        var layouts = new BalanceServer();
        return BalanceServer.Paths.ToDictionary(path => path, layouts.DataFor);
    }

    public void Dispose()
    {
        stopped.Cancel();
        stopped.Dispose();
    }

    private void Serve()
    {
        try
        {
            // A client may open a connection and leave it idle, so none waits for another.
            while (!stopped.IsCancellationRequested)
            {
                var client = listener.AcceptTcpClient();
                new Thread(() => Answer(client)) { IsBackground = true }.Start();
            }
        }
        catch (Exception over) when (over is SocketException or ObjectDisposedException or InvalidOperationException)
        {
            // Stopped.
        }
    }

    private void Answer(TcpClient client)
    {
        using var connection = client;
        try
        {
            var stream = client.GetStream();
            using var reader = new StreamReader(stream, Encoding.ASCII, leaveOpen: true);
            if (reader.ReadLine()?.Split(' ') is not [_, var target, ..])
                return;
            string? login = null;
            for (var line = reader.ReadLine(); !string.IsNullOrEmpty(line); line = reader.ReadLine())
            {
                if (line.StartsWith("authorization:", StringComparison.OrdinalIgnoreCase))
                    login = line.Split(':', 2)[1].Trim();
            }

            Interlocked.Increment(ref requestCount);
            var path = target.Split('?')[0];
            var manner = MannerOf(path);
            var (status, body) = manner switch
            {
                Manner.Hanging or Manner.Reset => (0, ""),
                Manner.Failing => (500, "The server has failed."),
                Manner.Page => (200, "<!DOCTYPE html><html><body><h1>Sign in to use this network</h1></body></html>"),
                _ when path.StartsWith($"{PromoPath}/", StringComparison.Ordinal) => Redeem(path, manner),
                _ => Signed(path, login, manner),
            };
            Answered?.Invoke(path, status);
            if (manner == Manner.Reset)
            {
                // Without lingering, closing sends a reset rather than an orderly end.
                client.Client.LingerState = new LingerOption(true, 0);
                return;
            }
            if (status == 0)
            {
                stopped.Token.WaitHandle.WaitOne();
                return;
            }
            var bytes = Encoding.UTF8.GetBytes(body);
            var type = manner == Manner.Page ? "text/html" : "text/plain";
            stream.Write(Encoding.ASCII.GetBytes(
                $"HTTP/1.1 {status} {Reasons.GetValueOrDefault(status)}\r\nContent-Type: {type}\r\n" +
                $"Content-Length: {bytes.Length}\r\nConnection: close\r\n\r\n"));
            stream.Write(bytes);
        }
        catch (Exception hungUp) when (hungUp is IOException or ObjectDisposedException or SocketException)
        {
            // The client has gone, or the server has stopped.
        }
    }

    private Manner MannerOf(string path) =>
        PathReplies.TryGetValue(path, out var manner) ? manner
        : path == LocalServers.TimePath ? TimeReplies
        : path.StartsWith($"{PromoPath}/", StringComparison.Ordinal) ? PromoReplies
        : TableReplies;

    /// <summary>A time or balance reply: the status and the token.</summary>
    private (int Status, string Body) Signed(string path, string? login, Manner manner)
    {
        if (login != authorization)
            return (401, "Who are you?");

        var now = clock();
        string? data;
        if (path == LocalServers.TimePath)
        {
            var form = manner == Manner.Unusable ? "yyyy-MM-ddTHH:mm:ss" : "yyyy-MM-dd HH:mm:ss";
            data = new JsonObject { ["sts"] = now.ToString(form, CultureInfo.InvariantCulture) }.ToJsonString();
        }
        else if (!tables.TryGetValue(path, out data))
        {
            return (404, "No such table.");
        }

        var expiry = manner == Manner.Expired ? now.AddMinutes(-2) : now + ReplyLifetime;
        var response = manner == Manner.Unusable && path != LocalServers.TimePath ? "{}" : $$"""{"data":{{data}}}""";
        var payload = $$"""{"response":{{response}},"exp":{{(long)(expiry - DateTime.UnixEpoch).TotalSeconds}}}""";
        return (200, SignedToken.Sign(payload, manner == Manner.Forged ? $"not {key}" : key));
    }

    /// <summary>A promo reply to "/api/promocode/CODE/DEVICE": it pays a known code once per device.</summary>
    private (int Status, string Body) Redeem(string path, Manner manner)
    {
        if (path[(PromoPath.Length + 1)..].Split('/') is not [var typed, { Length: > 0 } device])
            return (404, "No such page.");
        if (manner == Manner.Unusable)
            return (200, """{"error":"busy"}""");

        var code = Uri.UnescapeDataString(typed);
        var reply = !PromoCodes.TryGetValue(code, out var coins)
            ? new JsonObject { ["Status"] = "NotFound", ["Message"] = "There is no such code." }
            : paidCodes.TryAdd($"{device}/{code}", true)
                ? new JsonObject { ["Status"] = "OK", ["Message"] = "", ["Value"] = coins }
                : new JsonObject { ["Status"] = "AlreadyUsed", ["Message"] = "This device has used the code." };
        return (200, reply.ToJsonString());
    }
}
