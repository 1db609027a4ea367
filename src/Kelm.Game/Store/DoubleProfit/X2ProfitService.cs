/*
 * Keeps one end time per slot and doubles profit while at least one slot is in use. New boosts are
 * queued behind the latest end, so they add time and do not raise the multiplier further. The end
 * times are absolute server seconds and are what gets saved, so a boost keeps running down while
 * the game is closed.
 */
namespace Kelm.Game.Store;

public sealed class X2ProfitService : SaveableGameBehaviour, IX2ProfitService
{
    public const int MaxAds = 6;
    public const int BoostTime = 7200;
    private const string BoostId = "x2_profit_service";

    /// <summary>The server second at which each slot ends; 0 for one never used.</summary>
    public int[] EndBoostTimes { get; private set; } = new int[MaxAds];

    public override string SaveKey => "x2_profit_service";
    public override Type SaveType => typeof(X2ProfitServiceSave);

    public int ProfitMult => FreeSlotsCount < MaxAds ? 2 : 1;
    public int AvailableAfterInterval => Math.Max(0, EndBoostTimes.Max() - TimeService.UnixTimeInt);
    public int FreeSlotsCount => EndBoostTimes.Count(IsFree);
    public bool HasFreeSlots => FreeSlotsCount > 0;

    public void Setup(object? data) => UntilDestroyed(Every(1, UpdateBoost));

    /// <summary>
    /// Takes the first free slot and ends it two hours after the latest end. At second 10,000 with
    /// a latest end of 12,000, the new end is 10,000 + 2,000 + 7,200 = 19,200.
    /// </summary>
    public void SetNewProfit()
    {
        var slot = Array.FindIndex(EndBoostTimes, IsFree);
        if (slot < 0)
            Log.Error("no free slots");
        else
            EndBoostTimes[slot] = TimeService.UnixTimeInt + AvailableAfterInterval + BoostTime;
    }

    public override object GetSave() => new X2ProfitServiceSave { endTimes = [.. EndBoostTimes] };

    public override void LoadSave(object? obj)
    {
        // The spread copies the array, so later boosts do not write into the save object.
        EndBoostTimes = [.. (obj as X2ProfitServiceSave ?? new()).Guard()];
        IsLoaded = true;
    }

    public override void LoadDefaults() => LoadSave(null);

    public override void ResetFull() => LoadDefaults();

    private bool IsFree(int endTime) => endTime < TimeService.UnixTimeInt;

    // Written again every second, since the resets remove all temporary boosts.
    private void UpdateBoost()
    {
        if (IsLoaded && GameMode.IsMainScene && GenerationService.IsLoaded)
            GenerationService.Generators.AddProfitBoost(BoostInfo.CreateTemp(BoostId, ProfitMult));
    }
}
