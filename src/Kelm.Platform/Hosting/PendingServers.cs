namespace Kelm.Platform;

// PENDING(data): delete this file when Servers/LocalServers.cs lands.
#pragma warning disable CS9113
public sealed class LocalServers(PlatformSettings settings, Func<DateTime> utcNow, IDictionary<string, string> durable)
    : HttpClientHandler;
