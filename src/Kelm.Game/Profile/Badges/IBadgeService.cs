namespace Kelm.Game.Profile;

public interface IBadgeService : IGameService
{
    bool IsAllEarned { get; }

    /// <summary>Lists the badge as earned, without granting its reward.</summary>
    void EarnBadge(Badge badge);

    bool IsBadgeEarned(Badge badge);
    Badge? GetUniqueData(int uniqueId);
    Badge? GetNonUniqueData(int id);
}
