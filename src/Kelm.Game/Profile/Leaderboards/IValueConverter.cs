namespace Kelm.Game.Profile;

/// <summary>Turns a game value into a score, and a score into text.</summary>
public interface IValueConverter
{
    int ConvertTo(double value, int multiplier);

    string ConvertFrom(long value, int multiplier);
}
