/*
 * Stores nothing itself: each read or write goes to the frame clock of the thread's current
 * runtime, and throws where there is none.
 */
namespace Kelm.Engine;

/// <summary>Frame time, in seconds. It stands still while the game is paused.</summary>
public static class Time
{
    /// <summary>
    /// Counted in scaled time: at Scale 2 a 0.1 second frame runs about ten steps, at 0 none.
    /// </summary>
    public const float FixedDelta = 0.02f;

    public static float Delta => Runtime.Current.FrameClock.Delta;
    public static float UnscaledDelta => Runtime.Current.FrameClock.UnscaledDelta;
    public static double Elapsed => Runtime.Current.FrameClock.Elapsed;
    public static double UnscaledElapsed => Runtime.Current.FrameClock.UnscaledElapsed;
    public static long Frame => Runtime.Current.FrameClock.Frame;

    public static float Scale
    {
        get => Runtime.Current.FrameClock.Scale;
        set => Runtime.Current.FrameClock.Scale = value;
    }
}
