/*
 * Fetches generator values and then manager prices, and writes them over those held by
 * ResourceService. Run sends the two requests in turn; Apply checks and decodes each reply, hands
 * it to UpdateBalance or UpdateManagers, and logs a failure instead of passing it on. A transport
 * failure of the first request skips the second, but an unreadable first reply does not. Both ways
 * end with EndLiveBalance.
 */
using System.Text.Json;

namespace Kelm.Game.Data;

/// <summary>The first step of loading: the server's generator values, then its manager prices.</summary>
public sealed class ServerCheats : GameBehaviour, IServerBalanceService
{
    private const string BalancePath = "/get_balance";
    private const string ManagerPricesPath = "/get_managers_prices";

    public void Setup(object? data)
    {
    }

    public void GetBalanceFromServer() => StartRoutine(Run());

    /// <summary>Applies a decoded reply. A generator whose row is missing or short keeps its values.</summary>
    public void UpdateBalance(string json)
    {
        // Shown before parsing, so the console has the text even when the reply turns out
        // unreadable.
        Echo(json);
        var payload = ServerReply.Parse(json);
        // Goes by the game's own ids, each of which is also the index of its row; rows for other
        // ids are ignored.
        foreach (var id in ResourceService.Generators.NormalIds)
        {
            // The try sits inside the loop so that one bad row does not stop the generators after
            // it.
            try
            {
                // The row is read in full before ReplaceValues is called, so a short row cannot
                // leave a generator half changed.
                ResourceService.Generators.ReplaceValues(ReadGenerator(id, ServerReply.Data(payload)[id]));
            }
            catch (Exception failure) when (
                failure is KeyNotFoundException or IndexOutOfRangeException or InvalidOperationException)
            {
                Log.Error($"error of parsing generator => {id}");
            }
        }

        // Comes after the loop, even if some rows were skipped, so listeners find the new values
        // in place.
        GameEvents.OnGeneratorBalanceLoadedFromNet();
        ResourceService.SetGeneratorsLoaded();
    }

    /// <summary>Applies a decoded reply, up to its first unreadable row.</summary>
    public void UpdateManagers(string json)
    {
        Echo(json);
        // The row's index is the manager id. An exception here leaves the earlier rows applied and
        // skips SetManagersLoaded.
        foreach (var (id, row) in ServerReply.Data(json).EnumerateArray().Index())
            ResourceService.Managers.UpdateValues(id, row[0].ToString().ToDouble(), row[1].ToString().ToDouble());
        ResourceService.SetManagersLoaded();
    }

    private IEnumerable<Wait> Run()
    {
        var address = NetService.BalanceAddress(BalancePath);
        var generators = NetService.AuthorizedGet(address);
        yield return generators.Send();
        Log.Info(address.Colored(ConsoleTextColor.Magenta).Bold());

        // Apply makes this check too, but here it also decides whether the second request is sent
        // at all.
        if (NetService.BalanceProblem(generators) is { } problem)
        {
            Log.Warning(problem.LineFor(address));
        }
        else
        {
            // Waits before the first decode, because a token can be rejected there as expired.
            yield return ServerReply.ClockReady;
            Apply(generators, UpdateBalance, payload => Log.Info(payload.BoldItalic().Colored(ConsoleTextColor.Navy)));
            var managers = NetService.AuthorizedGet(NetService.BalanceAddress(ManagerPricesPath));
            yield return managers.Send();
            Apply(managers, UpdateManagers);
        }

        // Runs after success and failure alike, since Apply logs its failures rather than throwing
        // them.
        ResourceService.EndLiveBalance();
    }

    private static void Apply(WebRequest request, Action<string> update, Action<string>? onUnreadable = null)
    {
        // An unfinished request is passed over without a log line.
        if (!request.IsDone)
            return;
        if (NetService.BalanceProblem(request) is { } problem)
        {
            Log.Error(problem.LineFor(request.Url));
            return;
        }

        // Declared outside the try so that the catch can pass it on; it is still empty if decoding
        // itself failed.
        var payload = "";
        try
        {
            payload = ServerReply.Decode(request.Text);
            update(payload);
        }
        catch (Exception failure)
        {
            onUnreadable?.Invoke(payload);
            var reason = ServerProblem.OfReply(failure);
            Log.Error(reason.LineFor(request.Url));
            // Token faults are told by their cause alone; the stack trace is added where reading
            // or applying the data failed.
            if (reason.Fault == ServerFault.Unreadable)
                Log.Error($"{failure.StackTrace}");
        }
    }

    // These cells may be texts with either decimal separator; one that is no number reads as 0.
    private static GeneratorJsonData ReadGenerator(int id, JsonElement row) => new()
    {
        id = id,
        baseCost = row[1].ToString().ToDouble(),
        incrementFactor = row[2].ToString().ToDouble(),
        baseGeneration = row[3].ToString().ToDouble(),
        timeToGenerate = row[4].ToString().ToFloat(),
        enhancePrice = row[6].ToString().ToInt(),
        profitIncrementFactor = row[7].ToString().ToDouble(),
    };

    private void Echo(string json) => Services.GetService<IConsoleService>().AddOutput(json, ConsoleTextColor.Yellow, true);
}
