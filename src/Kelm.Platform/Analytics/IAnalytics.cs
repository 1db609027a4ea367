namespace Kelm.Platform;

/// <summary>Named events with optional parameters.</summary>
public interface IAnalytics
{
    void Report(string name, IReadOnlyDictionary<string, object>? parameters = null);
}
