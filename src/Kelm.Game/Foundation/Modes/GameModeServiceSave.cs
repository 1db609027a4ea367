namespace Kelm.Game.Foundation;

public sealed class GameModeServiceSave
{
    public int resetCount;
    public int gameWonCount;
    public bool isFirstTimeLaunch = true;
    public int winCount;
    public int gameStartTime;
}
