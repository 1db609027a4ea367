namespace Kelm.Game.Store;

public sealed class X2ProfitServiceSave
{
    public int[]? endTimes;

    /// <summary>The end times, or six free slots in place of a missing or misshapen array.</summary>
    public int[] Guard() => endTimes is { Length: X2ProfitService.MaxAds } ? endTimes : new int[X2ProfitService.MaxAds];
}
