namespace Kelm.Game.Minigames;

public sealed class SplitGameServiceSave
{
    public int triesCount;
    public int nextTriesUpdateTime;
    public int maxTries;
    public bool isFirstTries;
    public int spinCounter;

    /// <summary>A raised maximum lasts only until the next load.</summary>
    public void Validate() => maxTries = SplitGameService.FirstTries;
}
