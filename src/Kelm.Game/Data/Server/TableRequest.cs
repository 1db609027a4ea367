using System.Text.Json;

namespace Kelm.Game.Data;

/// <summary>One request for a table, from sending it to reporting how it went.</summary>
internal sealed class TableRequest(string path, string notDoneText)
{
    /// <summary>Failures go to the error callback, and to the log only as a warning that names the cause.</summary>
    public bool IsQuiet { get; init; }

    /// <summary>Gets the payload as soon as its signature is checked.</summary>
    public Action<string>? OnDecoded { get; init; }

    /// <summary>Gets what was decoded of a reply that could not be used.</summary>
    public Action<string>? OnUnreadable { get; init; }

    public IEnumerable<Wait> Run(Action<JsonElement> deliver, Action<string> fail)
    {
        var url = NetService.FullUrl(NetService.BalanceAddress(path));
        var request = NetService.AuthorizedGet(url);
        yield return request.Send();

        if (!request.IsDone)
        {
            Report(notDoneText.Bold());
            fail(notDoneText);
            yield break;
        }
        if (NetService.BalanceProblem(request) is { } problem)
        {
            Report(problem.LineFor(url));
            fail(request.IsHttpError ? $"{request.Error}" : problem.Cause);
            yield break;
        }

        yield return ServerReply.ClockReady;
        if (Read(url, request.Text, deliver) is { } failure)
            fail(failure);
    }

    private string? Read(string url, string? body, Action<JsonElement> deliver)
    {
        var payload = "";
        try
        {
            payload = ServerReply.Decode(body);
            OnDecoded?.Invoke(payload);
            deliver(ServerReply.Data(payload));
            return null;
        }
        catch (Exception failure)
        {
            OnUnreadable?.Invoke(payload);
            var problem = ServerProblem.OfReply(failure);
            Report(problem.LineFor(url).Bold());
            if (problem.Fault == ServerFault.Unreadable)
                Report($"{failure.StackTrace}".Bold());
            return IsQuiet ? failure.Message : $"{failure.Message}\n{failure.StackTrace}";
        }
    }

    private void Report(string line)
    {
        if (IsQuiet)
            Log.Warning(line);
        else
            Log.Error(line);
    }
}
