using R3;

namespace Kelm.Game.Foundation;

/// <summary>
/// The time played: each stretch from a resume to the next pause, whatever scenes load meanwhile. Time minimised or
/// asleep lies between a pause and a resume, so it is never counted.
/// </summary>
public static class PlayTime
{
    public const string Statistic = "timePlayed";

    /// <summary>Follows pauses and resumes until the result is disposed; kept by something that outlives the scenes.</summary>
    public static IDisposable Track() => Disposable.Combine(
        GameEvents.Resume.Subscribe(() => TransientData.AppStarted ??= Clock.UtcNow),
        GameEvents.Pause.Subscribe(() => Bank(isPlaying: false)));

    /// <summary>Adds the play since the last mark to the statistic and returns it; the stretch goes on while playing.</summary>
    public static TimeSpan Bank(bool isPlaying = true)
    {
        if (TransientData.AppStarted is not { } since)
            return TimeSpan.Zero;

        var now = Clock.UtcNow;

        // The device's clock can be set back.
        var played = now > since ? now - since : TimeSpan.Zero;
        TransientData.AppStarted = isPlaying ? now : null;
        StatsCollector.Instance[Statistic] += played.TotalMilliseconds;
        return played;
    }
}
