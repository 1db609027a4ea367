/*
 * Saved form of TimeChangeService; a new instance holds its defaults.
 */
namespace Kelm.Game.Economy;

public sealed class TimeChangeServiceSave
{
    public bool isEnabled;
    public float realTime;
}
