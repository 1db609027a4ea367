namespace Kelm.Platform;

/// <summary>Analytics whose events carry a value to sum. It comes with the first social network and starts with it.</summary>
public interface IAppEvents
{
    bool IsInitialized { get; }

    void LogEvent(string name, float valueToSum, IReadOnlyDictionary<string, object>? parameters = null);

    void LogPurchase(float amount, string currency, IReadOnlyDictionary<string, object>? parameters = null);
}
