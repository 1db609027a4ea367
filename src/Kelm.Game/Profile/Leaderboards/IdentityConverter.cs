/*
 * Passes values through unscaled: the multiplier is ignored and ConvertTo drops any fraction.
 */
namespace Kelm.Game.Profile;

public sealed class IdentityConverter : IValueConverter
{
    public int ConvertTo(double value, int multiplier) => (int)value;

    public string ConvertFrom(long value, int multiplier) => value.ToString();
}
