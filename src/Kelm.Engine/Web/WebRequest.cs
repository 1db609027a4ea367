using System.Net.Sockets;

namespace Kelm.Engine;

/// <summary>A GET over the host's <see cref="HttpClient"/>. It always finishes, and never in the frame it was sent in.</summary>
public sealed class WebRequest
{
    private readonly Dictionary<string, string> headers = [];
    private Task<Reply>? reply;
    private long sentFrame;

    private WebRequest(string url) => Url = url;

    public string Url { get; }

    public bool IsDone => reply is { IsCompleted: true } && Time.Frame > sentFrame;

    /// <summary>Zero when no server answered.</summary>
    public int StatusCode => Finished?.StatusCode ?? 0;

    public bool IsHttpError => StatusCode >= 400;

    public bool IsNetworkError => Finished is { StatusCode: 0 };

    /// <summary>No answer came within the client's time-out.</summary>
    public bool IsTimedOut => Finished is { IsTimedOut: true };

    /// <summary>The connection was made, then broke before a whole answer came.</summary>
    public bool IsCutOff => Finished is { IsCutOff: true };

    public string? Error => Finished?.Error;

    public string Text => Finished?.Text ?? "";

    private Reply? Finished => IsDone ? reply!.Result : null;

    public static WebRequest Get(string url) => new(url);

    public void SetHeader(string name, string value) => headers[name] = value;

    /// <summary>Starts the request; a routine yields the result to go on when it is done.</summary>
    public Wait Send()
    {
        sentFrame = Time.Frame;
        reply = Fetch(Runtime.Current.Get<HttpClient>());
        return Wait.Until(() => IsDone);
    }

    // A handler that answers at once never leaves this thread, which keeps a headless run repeatable.
    private async Task<Reply> Fetch(HttpClient client)
    {
        try
        {
            using var request = new HttpRequestMessage(HttpMethod.Get, Url);
            foreach (var (name, value) in headers)
                request.Headers.Add(name, value);
            using var response = await client.SendAsync(request).ConfigureAwait(false);
            var text = await response.Content.ReadAsStringAsync().ConfigureAwait(false);
            var status = (int)response.StatusCode;
            return new Reply(status, text, status >= 400 ? $"HTTP {status} {response.ReasonPhrase}" : null);
        }
        catch (TaskCanceledException) when (client.Timeout != Timeout.InfiniteTimeSpan)
        {
            // Nothing else cancels a request, so this is the client's time-out.
            return new Reply(0, "", $"no answer within {client.Timeout.TotalSeconds:0.###} s", IsTimedOut: true);
        }
        catch (HttpRequestException failure) when (IsCutOffBy(failure))
        {
            // Its own message only says that sending failed; the innermost one says how, such as a reset.
            return new Reply(0, "", Innermost(failure).Message, IsCutOff: true);
        }
        catch (Exception failure)
        {
            return new Reply(0, "", failure.Message);
        }
    }

    // Ended early or reset; not one that was never made, nor a reply that came whole but was refused.
    private static bool IsCutOffBy(HttpRequestException failure) =>
        failure.HttpRequestError == HttpRequestError.ResponseEnded
        || (failure.HttpRequestError == HttpRequestError.Unknown && Innermost(failure) is IOException or SocketException);

    private static Exception Innermost(Exception failure) =>
        failure.InnerException is { } inner ? Innermost(inner) : failure;

    private sealed record Reply(int StatusCode, string Text, string? Error, bool IsTimedOut = false, bool IsCutOff = false);
}
