namespace Kelm.Engine;

/// <summary>The device's wall clock, as the host handed it in.</summary>
public static class Clock
{
    public static TimeProvider Provider => Runtime.Current.WallClock;
    public static DateTime UtcNow => Provider.GetUtcNow().UtcDateTime;
    public static DateTime LocalNow => DateTime.SpecifyKind(Provider.GetLocalNow().DateTime, DateTimeKind.Local);
}
