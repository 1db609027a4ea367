namespace Kelm.Game.Foundation;

public sealed class GameModeServiceSave : IRecordCheck
{
    public int resetCount;
    public int gameWonCount;
    public bool isFirstTimeLaunch = true;
    public int winCount;
    public int gameStartTime;

    public void Limit(RecordLimits limits)
    {
        limits.Count(ref resetCount);
        limits.Count(ref gameWonCount);
        limits.Count(ref winCount);
    }
}
