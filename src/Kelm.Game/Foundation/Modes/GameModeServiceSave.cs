/*
 * The mode service's stored state, whose three counts pass through limits while gameStartTime has
 * none.
 */
namespace Kelm.Game.Foundation;

public sealed class GameModeServiceSave : IRecordCheck
{
    public int resetCount;
    public int gameWonCount;
    /// <summary>
    /// A new record starts true, so damage must not fall back to that.
    /// </summary>
    [DamagedAs(false)] public bool isFirstTimeLaunch = true;
    public int winCount;
    public int gameStartTime;

    public void Limit(RecordLimits limits)
    {
        limits.Count(ref resetCount, "lbl_value_sales_made");
        limits.Count(ref gameWonCount, "lbl_value_jackpots");
        limits.Count(ref winCount, "lbl_value_wins");
    }
}
