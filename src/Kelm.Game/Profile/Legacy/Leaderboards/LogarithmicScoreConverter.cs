namespace Kelm.Game.Profile;

/// <summary>Fits huge amounts into a score by storing their exponent. No board uses it.</summary>
public sealed class LogarithmicScoreConverter : IValueConverter
{
    public int ConvertTo(double value, int multiplier) => (int)(multiplier * Math.Log10(value));

    public string ConvertFrom(long value, int multiplier) =>
        NumberMinifier.PrettyAbbreviatedValue(Math.Pow(10, value / multiplier));
}
