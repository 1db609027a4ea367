/*
 * Logs app events through static methods that each write a trace line and then call Send. Send
 * adds the seconds since the first launch to the given parameters and passes the event to the
 * platform's AppEvents, which is looked up anew on each use.
 */
using System.Runtime.CompilerServices;

namespace Kelm.Game.Profile;

/// <summary>App events that need no state. Each tells how long ago the game was first launched.</summary>
public static class FacebookEventUtils
{
    private static IAppEvents AppEvents => PlatformServices.Current.AppEvents;

    public static void LogADEvent(string place)
    {
        Trace(place);
        Send("Advertising_ " + place, 1, new() { ["Place"] = place });
    }

    public static void LogApplyGeneratorEvent(string generatorId)
    {
        Trace(generatorId);
        // This event is dropped with a log line while AppEvents is not initialized; the other
        // methods here call Send without that check.
        if (AppEvents.IsInitialized)
            Send("ApplyGenerator", 0, new() { ["GeneratorId"] = generatorId });
        else
            Log.Info("LogAppGeneratorEvent(): facebook not initialized");
    }

    public static void LogSellBusinessToInvestorsEvent(int sellNumber)
    {
        Trace(sellNumber);
        Send("SellBusinessToInvestors", 0, new() { ["SellNumber"] = sellNumber });
    }

    public static void LogGameCompleteEvent()
    {
        Trace(null);
        Send("GameComplete", 0, []);
    }

    public static void LogFirstHireManagerEvent(int managerId)
    {
        Trace(managerId);
        Send("FirstHireManager", 0, new() { ["ManagerId"] = managerId });
    }

    public static void LogFirstKickBackManagerEvent(int managerId)
    {
        Trace(managerId);
        Send("FirstKickBackManager", 0, new() { ["ManagerId"] = managerId });
    }

    public static void LogCoinSpendEvent(string id, int cost, int coin)
    {
        Trace(id);
        Send("Coin", 1, new() { ["Product"] = id, ["Cost"] = cost, ["Left"] = coin });
    }

    /// <summary>
    /// The compiler fills in the calling method's name, so callers pass just the argument. TrimEnd
    /// drops the space that a null argument leaves.
    /// </summary>
    private static void Trace(object? argument, [CallerMemberName] string function = "") =>
        Log.Info($"FacebookEventUtils: {function} {argument}".TrimEnd());

    /// <summary>
    /// Writes into the dictionary it is given, so callers pass a fresh one.
    /// </summary>
    private static void Send(string name, float valueToSum, Dictionary<string, object> parameters)
    {
        // A clock set back before the first launch gives 0, and the upper bound keeps the cast to
        // int in range.
        var seconds = (int)Math.Clamp((Clock.LocalNow - LocalData.FirstOpenDate).TotalSeconds, 0, int.MaxValue);
        parameters["Total Seconds"] = seconds.ToTextMark();
        AppEvents.LogEvent(name, valueToSum, parameters);
    }
}
