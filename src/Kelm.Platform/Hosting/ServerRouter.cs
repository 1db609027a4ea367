namespace Kelm.Platform;

/// <summary>Answers requests for <see cref="PlatformSettings.LocalServer"/> in process and sends the rest over HTTP.</summary>
internal sealed class ServerRouter(HttpMessageHandler localServers) : DelegatingHandler(new SocketsHttpHandler())
{
    private static readonly string LocalHost = new Uri(PlatformSettings.LocalServer).Host;

    private readonly HttpMessageInvoker local = new(localServers);

    protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken) =>
        request.RequestUri?.Host == LocalHost
            ? local.SendAsync(request, cancellationToken)
            : base.SendAsync(request, cancellationToken);
}
