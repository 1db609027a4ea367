using static Kelm.Game.Foundation.RecordCheck;

namespace Kelm.Game.Foundation;

public sealed class GameModeServiceSave : IRecordCheck
{
    public int resetCount;
    public int gameWonCount;
    public bool isFirstTimeLaunch = true;
    public int winCount;
    public int gameStartTime;

    public string? Fault() => First(Count(resetCount), Count(gameWonCount), Count(winCount));
}
