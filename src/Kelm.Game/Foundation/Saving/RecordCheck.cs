using System.Runtime.CompilerServices;

namespace Kelm.Game.Foundation;

/// <summary>
/// The checks that records share, for <see cref="IRecordCheck.Fault"/>. Each names the value that it refuses as the
/// record names it, or gives null. A missing list or entry is no fault: loading replaces or skips it.
/// </summary>
public static class RecordCheck
{
    public static string? First(params ReadOnlySpan<string?> faults)
    {
        foreach (var fault in faults)
        {
            if (fault is not null)
                return fault;
        }

        return null;
    }

    /// <summary>Something counted, which no play takes below zero.</summary>
    public static string? Count(long value, [CallerArgumentExpression(nameof(value))] string name = "") =>
        value >= 0 ? null : $"{name} is {value}, below zero";

    public static string? Within(long value, long least, long most, [CallerArgumentExpression(nameof(value))] string name = "") =>
        value >= least && value <= most ? null : $"{name} is {value}, outside {least} to {most}";

    public static string? Planet(int id, [CallerArgumentExpression(nameof(id))] string name = "") =>
        Within(id, KelmConst.EarthId, KelmConst.TitanId, name);

    /// <summary>Money as the wallet holds it, which stops at its cap.</summary>
    public static string? Balance(double value, [CallerArgumentExpression(nameof(value))] string name = "") =>
        value is >= 0 and <= CurrencyInfo.MaxValue ? null : $"{name} is {value}, outside 0 to {CurrencyInfo.MaxValue}";

    public static string? Defined<T>(T value, [CallerArgumentExpression(nameof(value))] string name = "")
        where T : struct, Enum =>
        Enum.IsDefined(value) ? null : $"{name} is {value}, no {typeof(T).Name}";

    /// <summary>A record within the record.</summary>
    public static string? Part(IRecordCheck? record, [CallerArgumentExpression(nameof(record))] string name = "") =>
        record?.Fault() is { } fault ? $"{name}.{fault}" : null;

    public static string? Each<T>(IEnumerable<T>? records, [CallerArgumentExpression(nameof(records))] string name = "")
        where T : IRecordCheck? =>
        Each(records?.Select((record, index) => KeyValuePair.Create(index, record)), name);

    public static string? Each<TKey, T>(
        IEnumerable<KeyValuePair<TKey, T>>? records, [CallerArgumentExpression(nameof(records))] string name = "")
        where T : IRecordCheck? =>
        Each(records, (record, place) => Part(record, place), name);

    public static string? Counts<TKey>(
        IEnumerable<KeyValuePair<TKey, int>>? counts, [CallerArgumentExpression(nameof(counts))] string name = "") =>
        Each(counts, (count, place) => Count(count, place), name);

    /// <summary>The first fault of the entries, each checked under its place in the record.</summary>
    public static string? Each<TKey, T>(IEnumerable<KeyValuePair<TKey, T>>? entries, Func<T, string, string?> check, string name)
    {
        foreach (var (key, value) in entries ?? [])
        {
            if (check(value, $"{name}[{key}]") is { } fault)
                return fault;
        }

        return null;
    }
}
