using System.Globalization;
using System.Net;
using System.Text.Json.Nodes;

namespace Kelm.Platform;

/// <summary>The time, balance and promo-code servers, run in process behind the same client as real ones.</summary>
/// <param name="durable">A saved map, in which the promo server remembers the codes it has paid.</param>
public sealed class LocalServers(PlatformSettings settings, Func<DateTime> utcNow, IDictionary<string, string> durable)
    : HttpMessageHandler
{
    public const string TimePath = "/get_device_key";

    private readonly PromoServer promo = new(settings, durable);

    public event Action<Uri>? RequestReceived;

    public BalanceServer Balance { get; } = new();

    /// <summary>Paths that answer "service unavailable".</summary>
    public HashSet<string> FailingPaths { get; } = [];

    /// <summary>Paths whose replies are signed with a key that the game does not have.</summary>
    public HashSet<string> ForgedPaths { get; } = [];

    /// <summary>Paths that send this, properly signed, in place of their own data.</summary>
    public Dictionary<string, JsonNode?> DataOverrides { get; } = [];

    /// <summary>Paths that answer with exactly this text.</summary>
    public Dictionary<string, string> BodyOverrides { get; } = [];

    /// <summary>No request gets any answer, as without a network.</summary>
    public bool IsOffline { get; set; }

    public (HttpStatusCode Status, string Body) Answer(Uri address, string? authorization)
    {
        RequestReceived?.Invoke(address);
        var path = address.AbsolutePath;
        var isPromo = path.StartsWith($"{PromoServer.Path}/", StringComparison.Ordinal);
        if (FailingPaths.Contains(isPromo ? PromoServer.Path : path))
            return (HttpStatusCode.ServiceUnavailable, "");
        if (BodyOverrides.TryGetValue(isPromo ? PromoServer.Path : path, out var body))
            return (HttpStatusCode.OK, body);
        if (isPromo)
            return promo.Redeem(path) is { } result ? (HttpStatusCode.OK, result) : (HttpStatusCode.NotFound, "");
        if (authorization != BasicAuthorization.Value(settings.ServerLogin, settings.ServerPassword))
            return (HttpStatusCode.Unauthorized, "");
        if (!DataOverrides.TryGetValue(path, out var data) && (data = DataFor(path)) is null)
            return (HttpStatusCode.NotFound, "");

        var payload = new JsonObject { ["response"] = new JsonObject { ["data"] = data?.DeepClone() } };
        var key = ForgedPaths.Contains(path) ? $"not {settings.ServerKey}" : settings.ServerKey;
        return (HttpStatusCode.OK, SignedToken.Sign(payload.ToJsonString(), key));
    }

    protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken)
    {
        if (IsOffline)
        {
            return Task.FromException<HttpResponseMessage>(
                new HttpRequestException(HttpRequestError.ConnectionError, "The network is unreachable."));
        }
        var (status, body) = Answer(request.RequestUri!, request.Headers.Authorization?.ToString());
        return Task.FromResult(new HttpResponseMessage(status) { Content = new StringContent(body), RequestMessage = request });
    }

    private JsonNode? DataFor(string path) =>
        path == TimePath
            ? new JsonObject { ["sts"] = utcNow().ToString("yyyy-MM-dd HH:mm:ss", CultureInfo.InvariantCulture) }
            : Balance.DataFor(path);
}
