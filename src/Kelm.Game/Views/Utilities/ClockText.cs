namespace Kelm.Game.Views;

public static class ClockText
{
    /// <summary>"25:01:01": whole seconds, with hours that run past a day.</summary>
    public static string Of(double seconds)
    {
        var whole = (long)Math.Clamp(seconds, 0, 1e15);
        return $"{whole / 3600:D2}:{whole / 60 % 60:D2}:{whole % 60:D2}";
    }

    /// <summary>"09:58", for a countdown of less than an hour.</summary>
    public static string MinutesAndSeconds(int seconds) => $"{seconds / 60 % 60:D2}:{seconds % 60:D2}";
}
