namespace Kelm.Game.Minigames;

public sealed class SplitGameServiceSave : IRecordCheck
{
    public int triesCount;
    public int nextTriesUpdateTime;
    public int maxTries;
    public bool isFirstTries;
    public int spinCounter;

    /// <summary>A raised maximum lasts only until the next load.</summary>
    public void Validate() => maxTries = SplitGameService.FirstTries;

    /// <summary>The maximum is not checked, since <see cref="Validate"/> replaces it.</summary>
    public void Limit(RecordLimits limits)
    {
        limits.Count(ref triesCount, "lbl_value_tries");
        limits.Count(ref spinCounter, "lbl_value_runs");
    }
}
