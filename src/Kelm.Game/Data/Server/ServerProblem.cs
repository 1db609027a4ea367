namespace Kelm.Game.Data;

/// <summary>What went wrong with one request to a server, in words fit for the log: they hold no login, key or token.</summary>
public sealed record ServerProblem(ServerFault Fault, string Cause)
{
    /// <summary>What the transport reports, or null when a reply came that is worth reading.</summary>
    public static ServerProblem? OfTransport(WebRequest request) => request switch
    {
        { IsTimedOut: true } => new(ServerFault.TimedOut, $"timed out: {request.Error}"),
        { IsCutOff: true } => new(ServerFault.CannotConnect, $"the connection broke: {request.Error}"),
        { IsNetworkError: true } => new(ServerFault.CannotConnect, $"cannot connect: {request.Error}"),
        { StatusCode: 401 or 403 } => new(ServerFault.LoginRefused, $"the login is refused: {request.Error}"),
        { IsHttpError: true } => new(ServerFault.HttpStatus, $"{request.Error}"),
        _ => null,
    };

    public static ServerProblem OfReply(Exception failure) => failure switch
    {
        TokenException { Fault: TokenFault.NotAToken } => new(ServerFault.NotAToken, failure.Message),
        TokenException { Fault: TokenFault.BadSignature } => new(ServerFault.BadSignature, failure.Message),
        TokenException { Fault: TokenFault.Expired } => new(ServerFault.Expired, failure.Message),
        _ => new(ServerFault.Unreadable, $"The reply cannot be read. {failure.Message}"),
    };

    /// <summary>The line of the log: the address without its query, then the cause.</summary>
    public string LineFor(string url) => $"GET {Address(url)} => {Cause}";

    // The query only names the device, and user information in an address would be a password.
    private static string Address(string url) =>
        Uri.TryCreate(url, UriKind.Absolute, out var address)
            ? address.GetComponents(UriComponents.SchemeAndServer | UriComponents.Path, UriFormat.UriEscaped)
            : url.Split('?')[0];
}
