namespace Kelm.Game.Store;

/// <summary>Counts the unopened reward boxes.</summary>
public interface IRewardsService : IGameService
{
    int AvailableRewards { get; }
    void AddAvailableRewards(int count);
    void RemoveAvailableRewards(int count);
}
