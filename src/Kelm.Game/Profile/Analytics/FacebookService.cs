namespace Kelm.Game.Profile;

// PENDING(profile): analytics.
public sealed class FacebookService : GameBehaviour, IFacebookService
{
    public void Setup(object? data) { }
    public void LogAchievment(IAchievment achievment) { }
    public void AddTotalAdsCount(string content, int count) { }
}
