/*
 * Keeps the saved number of unopened boxes. Adding and removing go through SetCount, which
 * announces a change, while loading and resets set the number directly and raise no event.
 */
namespace Kelm.Game.Store;

public sealed class RewardsService : SaveableGameBehaviour, IRewardsService
{
    public int AvailableRewards { get; private set; }

    public override string SaveKey => "rewards_service";
    public override Type SaveType => typeof(RewardsServiceSave);

    public void Setup(object? data) { }

    public void AddAvailableRewards(int count) => SetCount(AvailableRewards + count);

    /// <summary>
    /// Stops at zero, so removing 3 from 2 leaves 0.
    /// </summary>
    public void RemoveAvailableRewards(int count) => SetCount(Math.Max(0, AvailableRewards - count));

    public override object GetSave() => new RewardsServiceSave { availableRewards = AvailableRewards };

    public override void LoadSave(object? obj)
    {
        AvailableRewards = (obj as RewardsServiceSave)?.availableRewards ?? 0;
        IsLoaded = true;
    }

    public override void LoadDefaults() => LoadSave(null);

    public override void ResetFull() => LoadDefaults();

    /// <summary>
    /// Winning the game also clears the unopened boxes.
    /// </summary>
    public override void ResetByWinGame() => LoadDefaults();

    private void SetCount(int count)
    {
        var oldCount = AvailableRewards;
        AvailableRewards = count;
        // Silent when nothing changed, such as a removal from an empty stock.
        if (count != oldCount)
            GameEvents.OnAvailableRewardsChanged(oldCount, count);
    }
}
