using System.Globalization;
using System.Net;
using System.Net.Sockets;
using System.Text;
using System.Text.Json.Nodes;

namespace Kelm.Driver;

/// <summary>
/// A time and balance server on loopback, written apart from the in-process stand-ins: it speaks HTTP over a socket,
/// keeps its own clock and signs every reply with HS256 and an expiry a few minutes after its own time. It stops when
/// disposed, and by itself once its lifetime is over.
/// </summary>
public sealed class SigningServer : IDisposable
{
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
        /// <summary>Signed replies that are good for <see cref="ReplyLifetime"/>.</summary>
        Sound,

        /// <summary>Signed replies that expired two minutes before the server's own time.</summary>
        Expired,

        /// <summary>"500 Internal Server Error" to everything.</summary>
        Failing,

        /// <summary>Takes the request and never answers, until the server stops.</summary>
        Hanging,
    }

    /// <summary>Scheme, host and port, to put in the time and balance server settings.</summary>
    public string Address => $"http://{listener.LocalEndpoint}";

    /// <summary>How the time path answers.</summary>
    public Manner TimeReplies { get; set; }

    /// <summary>How every balance path answers.</summary>
    public Manner TableReplies { get; set; }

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
            var (status, body) = Reply(path, login);
            Answered?.Invoke(path, status);
            if (status == 0)
            {
                stopped.Token.WaitHandle.WaitOne();
                return;
            }
            var bytes = Encoding.UTF8.GetBytes(body);
            stream.Write(Encoding.ASCII.GetBytes(
                $"HTTP/1.1 {status} {Reasons.GetValueOrDefault(status)}\r\nContent-Type: text/plain\r\n" +
                $"Content-Length: {bytes.Length}\r\nConnection: close\r\n\r\n"));
            stream.Write(bytes);
        }
        catch (Exception hungUp) when (hungUp is IOException or ObjectDisposedException)
        {
            // The client has gone, or the server has stopped.
        }
    }

    /// <summary>The status and body for a path; status 0 means no answer at all.</summary>
    private (int Status, string Body) Reply(string path, string? login)
    {
        var isTime = path == LocalServers.TimePath;
        var manner = isTime ? TimeReplies : TableReplies;
        if (manner == Manner.Hanging)
            return (0, "");
        if (manner == Manner.Failing)
            return (500, "The server has failed.");
        if (login != authorization)
            return (401, "Who are you?");

        var now = clock();
        string? data;
        if (isTime)
            data = new JsonObject { ["sts"] = now.ToString("yyyy-MM-dd HH:mm:ss", CultureInfo.InvariantCulture) }.ToJsonString();
        else if (!tables.TryGetValue(path, out data))
            return (404, "No such table.");

        var expiry = manner == Manner.Expired ? now.AddMinutes(-2) : now + ReplyLifetime;
        var payload = $$"""{"response":{"data":{{data}}},"exp":{{(long)(expiry - DateTime.UnixEpoch).TotalSeconds}}}""";
        return (200, SignedToken.Sign(payload, key));
    }
}
