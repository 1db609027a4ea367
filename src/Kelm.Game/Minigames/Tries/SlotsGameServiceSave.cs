namespace Kelm.Game.Minigames;

public sealed class SlotsGameServiceSave
{
    public int triesCount;
    public int nextTriesUpdateTime;
    public int maxTries;
    public int spinCounter;
}
