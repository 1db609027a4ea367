namespace Kelm.Game.Profile;

/// <summary>Shows milliseconds as their two largest units.</summary>
public sealed class TimePlayedConverter : IValueConverter
{
    public int ConvertTo(double value, int multiplier) => throw new NotImplementedException("Time played is reported as it is.");

    /// <summary>
    /// Integer division drops the remainder at each step: 93,784,000 gives 1563 minutes and 26
    /// hours, shown as 1 days and 2 hours. Below one minute only dashes appear. The multiplier is
    /// not used.
    /// </summary>
    public string ConvertFrom(long value, int multiplier)
    {
        var minutes = value / 60_000;
        var hours = minutes / 60;
        if (hours >= 24)
            return $"{hours / 24} days\r\n{hours % 24} hours";
        if (hours >= 1)
            return $"{hours} hours\r\n{minutes % 60} minutes";
        return minutes >= 1 ? $"{minutes} minutes\r\n{value / 1000 % 60} seconds" : "----";
    }
}
