using System.Globalization;

namespace Kelm.Game.Foundation;

/// <summary>Shortens an amount to a mantissa and a suffix: K, M, B, then "aa", "ab" and so on.</summary>
public static class NumberMinifier
{
    private static readonly Dictionary<int, string> Abbreviations = FillAbbreviations();

    public static string PrettyAbbreviatedValue(
        double value, bool endlOnWord = false, string customSep = " ", bool useDecimals = true)
    {
        if (!TrySplit(value, out var mantissa, out var suffix))
            return $"{value:F1}";

        var separator = endlOnWord ? "\r\n" : customSep;
        return useDecimals ? $"{mantissa:F2}{separator}{suffix}" : $"{mantissa:0}{separator}{suffix}";
    }

    /// <summary>The mantissa and the suffix, which may be empty.</summary>
    public static string[] PrettyAbbreviationValueSeparated(double value) =>
        TrySplit(value, out var mantissa, out var suffix) ? [$"{mantissa:F1}", suffix] : [$"{(int)value}", ""];

    /// <summary>The suffix of each power of ten that is a multiple of three.</summary>
    public static Dictionary<int, string> FillAbbreviations()
    {
        var suffixes = new Dictionary<int, string> { [3] = "K", [6] = "M", [9] = "B" };
        for (var power = 12; power <= 999; power += 3)
        {
            var (first, second) = Math.DivRem((power - 12) / 3, 26);
            suffixes[power] = $"{(char)('a' + first)}{(char)('a' + second)}";
        }

        return suffixes;
    }

    // False for amounts up to 100, which are shown as they are.
    private static bool TrySplit(double value, out double mantissa, out string suffix)
    {
        mantissa = Math.Min(value, double.MaxValue);
        suffix = "";
        var magnitude = (int)Math.Ceiling(Math.Log10(mantissa));
        if (magnitude < 3)
            return false;

        var power = magnitude / 3 * 3;
        if (mantissa / TenTo(power) < 1)
            power -= 3;
        mantissa /= TenTo(power);
        suffix = Abbreviations.GetValueOrDefault(power, "");
        return true;
    }

    // Parsed, because Math.Pow can be one step off and would show 1e90 as 1000.00 of the suffix below.
    private static double TenTo(int power) => double.Parse($"1e{power}", CultureInfo.InvariantCulture);
}
