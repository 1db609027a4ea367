/*
 * Turns plain events, events with a value and purchases into one log line each, then raises
 * Reported with the same data. The public methods only shape their arguments; Write does the work
 * for them all.
 */
namespace Kelm.Platform;

/// <summary>Writes events to the log; nothing leaves the machine.</summary>
public sealed class LoggedAnalytics(string channel) : IAnalytics, IAppEvents
{
    public event Action<AnalyticsEvent>? Reported;

    public bool IsInitialized { get; internal set; }

    public void Report(string name, IReadOnlyDictionary<string, object>? parameters = null) => Write(name, null, parameters);

    public void LogEvent(string name, float valueToSum, IReadOnlyDictionary<string, object>? parameters = null) =>
        Write(name, valueToSum, parameters);

    public void LogPurchase(float amount, string currency, IReadOnlyDictionary<string, object>? parameters = null) =>
        Write($"purchase in {currency}", amount, parameters);

    private void Write(string name, float? value, IReadOnlyDictionary<string, object>? parameters)
    {
        // Replaced by an empty dictionary so that neither the formatting below nor a listener
        // meets null.
        parameters ??= new Dictionary<string, object>();
        var details = parameters.Select(pair => $", {pair.Key} => {pair.Value}");
        // On channel "metric", the name "level" with value 2 and parameter a = 1 gives "metric =>
        // level (2), a => 1". A null value drops the brackets; a zero keeps them.
        Log.Info($"{channel} => {name}{(value is null ? "" : $" ({value})")}{string.Concat(details)}");
        Reported?.Invoke(new AnalyticsEvent(name, value, parameters));
    }
}

public sealed record AnalyticsEvent(string Name, float? Value, IReadOnlyDictionary<string, object> Parameters);
