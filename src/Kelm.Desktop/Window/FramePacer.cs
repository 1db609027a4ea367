using System.Diagnostics;

namespace Kelm.Desktop;

/// <summary>Measures the time between frames and sleeps off what is left of each.</summary>
internal sealed class FramePacer
{
    private long lastFrame = Stopwatch.GetTimestamp();
    private DateTime lastWallTime = DateTime.UtcNow;
    private long nextFrame;

    /// <summary>The seconds since the last call. Only the wall clock runs on while the machine sleeps.</summary>
    public double Lap()
    {
        var (now, wallTime) = (Stopwatch.GetTimestamp(), DateTime.UtcNow);
        var seconds = Stopwatch.GetElapsedTime(lastFrame, now).TotalSeconds;
        var wallSeconds = (wallTime - lastWallTime).TotalSeconds;
        (lastFrame, lastWallTime) = (now, wallTime);
        return wallSeconds > PlatformHost.SleepGapSeconds ? wallSeconds : seconds;
    }

    public void WaitForNextFrame(int framesPerSecond)
    {
        var now = Stopwatch.GetTimestamp();
        nextFrame = Math.Max(now, nextFrame + Stopwatch.Frequency / framesPerSecond);
        if (nextFrame > now)
            SDL_DelayNS((ulong)Stopwatch.GetElapsedTime(now, nextFrame).TotalNanoseconds);
    }
}
