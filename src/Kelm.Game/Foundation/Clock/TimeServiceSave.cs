/*
 * Carries the clock's Unix time, in seconds, between TimeManager and its stored record.
 */
namespace Kelm.Game.Foundation;

public sealed class TimeServiceSave
{
    public double savedUnixTime;
}
