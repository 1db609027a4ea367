/*
 * Offers short extension methods for strings, numbers and collections, with a fixed table of
 * duration bounds as the only data. Several forward to KelmUtils, MathUtils or Maths, so that a
 * call can be chained on the value itself. Others guard an edge case, such as a null array, a null
 * action or a missing source.
 */
using System.Diagnostics.CodeAnalysis;
using System.Text;

namespace Kelm.Game.Foundation;

/// <summary>Small extensions of texts, numbers and collections. Tags, parsing and widgets have classes of their own.</summary>
public static class KelmExtensions
{
    /// <summary>
    /// Must stay in ascending order, because the first bound above the value wins: 59 gives "0-60
    /// sec" and 60 gives "1-5 min". Past the last bound, Array.Find returns a default tuple whose
    /// null Label leads to the fallback text.
    /// </summary>
    private static readonly (int Below, string Label)[] DurationMarks =
    [
        (60, "0-60 sec"), (300, "1-5 min"), (1800, "5-30 min"), (3600, "30-60 min"), (7200, "1-2 h"),
        (18000, "2-5 h"), (36000, "5-10 h"), (57600, "10-16 h"), (86400, "16-24 h"), (129600, "24-36 h"),
        (172800, "36-48 h"), (259200, "48-72 h"), (345600, "72-96 h"), (518400, "4-6 d"), (950400, "7-11 d"),
    ];

    /// <summary>
    /// The attribute lets the compiler treat the text as non-null after a true result. Text made
    /// only of spaces counts as valid.
    /// </summary>
    public static bool IsValid([NotNullWhen(true)] this string? text) => !string.IsNullOrEmpty(text);

    public static bool IsNonEmpty([NotNullWhen(true)] this string? text) => text.IsValid();

    /// <summary>
    /// Needs a composite format such as "{0:0.0}"; a bare "0.0" would come back without the value.
    /// </summary>
    public static string Format(this double value, string format) => string.Format(format, value);

    public static string Format(this string source, params object?[] args) => string.Format(source, args);

    public static string AsString<TKey, TValue>(
        this IEnumerable<KeyValuePair<TKey, TValue>> dictionary,
        Func<TKey, string> keyToString,
        Func<TValue, string> valueToString)
    {
        var text = new StringBuilder();
        foreach (var (key, value) in dictionary)
            text.AppendLine($"{keyToString(key)} => {valueToString(value)}");
        return text.ToString();
    }

    /// <summary>
    /// A null array gives the same text as one without elements.
    /// </summary>
    public static string AsString<T>(this T[]? array) => string.Join(",", array ?? []);

    /// <summary>
    /// Cuts from the 32 hex digits of a GUID, so len must lie between 0 and 32.
    /// </summary>
    public static string GuidSuffix(this string text, int len = 5) => text + Rng.NewGuid().ToString("N")[..len];

    public static uint ToJenkins(this string text) => KelmUtils.JenkinsOneAtATimeHash(text);

    /// <summary>The analytics bucket of a duration in seconds.</summary>
    public static string ToTextMark(this int seconds) => Array.Find(DurationMarks, mark => seconds < mark.Below).Label ?? ">1 w";

    public static bool Approximately(this float a, float b) => Maths.Approximately(a, b);

    public static bool Approximately(this double a, double b) => MathUtils.Approximately(a, b);

    public static bool IsWhole(this float number) => (number - MathF.Floor(number)).Approximately(0f);

    public static List<T> WrapToList<T>(this T item) => [item];

    /// <summary>Replaces the contents; a missing source leaves the destination empty.</summary>
    public static void CopyFrom<TKey, TValue>(
        this IDictionary<TKey, TValue> destination, IEnumerable<KeyValuePair<TKey, TValue>>? source)
    {
        // Copied before the clear, so that a source which is the destination itself, or a query
        // over it, is read while it still has its entries.
        var pairs = source?.ToArray() ?? [];
        destination.Clear();
        foreach (var pair in pairs)
            destination.Add(pair);
    }

    /// <summary>
    /// A null action becomes a function that does nothing, so the result can be called without a
    /// check; KelmUtils.If depends on this.
    /// </summary>
    public static Func<ValueTuple> ToFunc(this Action? action) => action is null ? F.Unit : ActionExt.ToFunc(action);

    public static CurrencyNumber ToCurrencyNumber(this double value) => new(value);

    /// <summary>The player cash that an official transfer yields: the company cash less the tax.</summary>
    public static double OfficialConvertCashValue(this PersonalConvertData convertData, double sourceCash) =>
        sourceCash - convertData.OfficialConvertPercent * sourceCash;
}
