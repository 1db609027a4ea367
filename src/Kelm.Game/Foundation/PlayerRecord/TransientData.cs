namespace Kelm.Game.Foundation;

/// <summary>Values of this run that are never saved.</summary>
public static class TransientData
{
    private static readonly RunLocal<bool> CanExitSlot = new(() => false);
    private static readonly RunLocal<DateTime?> AppStartedSlot = new(() => null);

    /// <summary>True while the exit notice shows.</summary>
    public static bool CanExit
    {
        get => CanExitSlot.Value;
        set => CanExitSlot.Value = value;
    }

    /// <summary>Where the time played not yet counted begins; none while paused.</summary>
    public static DateTime? AppStarted
    {
        get => AppStartedSlot.Value;
        set => AppStartedSlot.Value = value;
    }
}
