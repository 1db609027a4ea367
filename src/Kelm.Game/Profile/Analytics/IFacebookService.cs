namespace Kelm.Game.Profile;

/// <summary>Reports the player's progress to analytics.</summary>
public interface IFacebookService : IGameService
{
    void LogAchievment(IAchievment achievment);

    /// <summary>Counts watched videos of the placement <paramref name="content"/>.</summary>
    void AddTotalAdsCount(string content, int count);
}
