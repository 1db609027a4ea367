using System.Text.Json;

namespace Kelm.Game.Data;

/// <summary>One request for a table, from sending it to reporting how it went.</summary>
internal sealed class TableRequest(string path, string notDoneText)
{
    /// <summary>Failures go to the error callback only, and not to the log.</summary>
    public bool IsQuiet { get; init; }

    /// <summary>Gets the payload as soon as its signature is checked.</summary>
    public Action<string>? OnDecoded { get; init; }

    /// <summary>Gets what was decoded of a reply that could not be used.</summary>
    public Action<string>? OnUnreadable { get; init; }

    public IEnumerable<Wait> Run(Action<JsonElement> deliver, Action<string> fail)
    {
        var request = NetService.AuthorizedGet(NetService.FullUrl(NetService.BalanceAddress(path)));
        yield return request.Send();

        if (!request.IsDone)
        {
            Report(notDoneText.Bold());
            fail(notDoneText);
        }
        else if (request.IsHttpError)
        {
            Report($"{request.Error}");
            fail($"{request.Error}");
        }
        else if (Read(request.Text, deliver) is { } failure)
        {
            fail(failure);
        }
    }

    private string? Read(string? body, Action<JsonElement> deliver)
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
            Report(failure.Message.Bold());
            Report($"{failure.StackTrace}".Bold());
            return IsQuiet ? failure.Message : $"{failure.Message}\n{failure.StackTrace}";
        }
    }

    private void Report(string line)
    {
        if (!IsQuiet)
            Log.Error(line);
    }
}
