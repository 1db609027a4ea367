namespace Kelm.Game.Foundation;

/// <summary>An amount of money and the ways it is written.</summary>
public readonly record struct CurrencyNumber(double Value)
{
    public enum CurrencySymbolPosition
    {
        Left,
        Right,
    }

    /// <summary>Two decimals and the suffix with no gap: 1.50K.</summary>
    public string Abbreviation => NumberMinifier.PrettyAbbreviatedValue(Value, false, "", true);

    /// <summary>The one-decimal mantissa and the suffix, which may be empty.</summary>
    public string[] Pretty => NumberMinifier.PrettyAbbreviationValueSeparated(Value);

    public string PrefixedAbbreviation(string prefix) => prefix + Abbreviation;

    public string[] AbbreviationComponents() => Pretty;

    public string PrettyString(string separator = " ")
    {
        var parts = Pretty;
        return parts[1].Length == 0 ? parts[0] : parts[0] + separator + parts[1];
    }

    public string AbbreviationColored(string numColor, string suffixColor)
    {
        var parts = Pretty;
        var number = parts[0].Colored(numColor);
        return parts[1].Length == 0 ? number : $"{number} {parts[1].Colored(suffixColor)}";
    }

    public string[] AbbreviationColoredComponents(string? numColor, string? suffixColor)
    {
        var parts = Pretty;
        return
        [
            numColor.IsValid() ? parts[0].Colored(numColor) : parts[0],
            suffixColor.IsValid() ? parts[1].Colored(suffixColor) : parts[1],
        ];
    }

    /// <summary>The two-decimal mantissa with a dollar sign, and the suffix.</summary>
    public string[] LegacyComponents(CurrencySymbolPosition currencySymbolPosition = CurrencySymbolPosition.Left)
    {
        var parts = NumberMinifier.PrettyAbbreviatedValue(Value, false, "|", true).Split('|');
        var number = currencySymbolPosition switch
        {
            CurrencySymbolPosition.Left => $"${parts[0]}",
            CurrencySymbolPosition.Right => $"{parts[0]}$",
            _ => "",
        };
        return [number, parts.Length > 1 ? parts[1] : ""];
    }

    public override string ToString() => PrettyString(" ");
}
