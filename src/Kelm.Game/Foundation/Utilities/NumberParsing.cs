using System.Globalization;

namespace Kelm.Game.Foundation;

/// <summary>Parsing that never throws: <c>As…</c> for console arguments, <c>To…</c> for the balance server's cells.</summary>
public static class NumberParsing
{
    private const NumberStyles Grouped = NumberStyles.Float | NumberStyles.AllowThousands;

    // The server writes decimals with a point or a comma; points are turned into commas before this is applied.
    public static NumberFormatInfo DoubleFloatNumberFormat { get; } =
        NumberFormatInfo.ReadOnly(new NumberFormatInfo { NumberDecimalSeparator = "," });

    public static int AsInt(this string? text, int defaultValue = 0) =>
        int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var value) ? value : defaultValue;

    public static float AsFloat(this string? text, float defaultValue = 0) =>
        float.TryParse(text, Grouped, CultureInfo.InvariantCulture, out var value) ? value : defaultValue;

    public static double AsDouble(this string? text, double defaultValue = 0) =>
        double.TryParse(text, Grouped, CultureInfo.InvariantCulture, out var value) ? value : defaultValue;

    public static bool AsBool(this string? text, bool defaultValue = false) =>
        bool.TryParse(text, out var value) ? value : text.AsInt(defaultValue ? 1 : 0) != 0;

    public static int ToInt(this string? text) => text.AsInt();

    public static float ToFloat(this string? text) =>
        float.TryParse(text?.Replace('.', ','), NumberStyles.Float, DoubleFloatNumberFormat, out var value)
        && float.IsFinite(value) ? value : 0;

    public static double ToDouble(this string? text) =>
        double.TryParse(text?.Replace('.', ','), NumberStyles.Float, DoubleFloatNumberFormat, out var value)
        && double.IsFinite(value) ? value : 0;
}
