namespace Kelm.Game.Profile;

// PENDING(profile): badges.
public sealed class BadgeService : GameBehaviour, IBadgeService
{
    public bool IsAllEarned => false;

    public void Setup(object? data) { }
    public void EarnBadge(Badge badge) { }
    public bool IsBadgeEarned(Badge badge) => false;
    public Badge? GetUniqueData(int uniqueId) => null;
    public Badge? GetNonUniqueData(int id) => null;
}
