/*
 * Earns badges on a timer and keeps the list of earned ids, which is all it saves. Setup builds
 * the table and starts the timer; each tick runs EarnMetBadges, which checks the badges not yet
 * earned, grants the reward and then calls EarnBadge to list the id and raise BadgeAdded. Unique
 * ids identify a badge, while Id can be shared by several.
 */
namespace Kelm.Game.Profile;

public sealed class BadgeService : SaveableGameBehaviour, IBadgeService
{
    private readonly UpdateTimer timer = new();
    private List<Badge> badgeDatas = [];

    public List<int> EarnedBadges { get; private set; } = [];
    /// <summary>
    /// Also true while the table is empty, as it is before Setup.
    /// </summary>
    public bool IsAllEarned => badgeDatas.TrueForAll(IsBadgeEarned);

    public override string SaveKey => "badge_service";
    public override Type SaveType => typeof(BadgeServiceSave);

    public void Setup(object? data)
    {
        badgeDatas = BadgeTable.Build();
        timer.Setup(1, _ => EarnMetBadges());
    }

    public void EarnBadge(Badge badge)
    {
        if (IsBadgeEarned(badge))
            return;
        EarnedBadges.Add(badge.UniqueId);
        GameEvents.OnBadgeAdded(badge);
    }

    public bool IsBadgeEarned(Badge badge) => EarnedBadges.Contains(badge.UniqueId);

    public Badge? GetUniqueData(int uniqueId) => badgeDatas.Find(badge => badge.UniqueId == uniqueId);

    /// <summary>
    /// Returns the first match, so the shared id -1 finds Tycoon Level 2.
    /// </summary>
    public Badge? GetNonUniqueData(int id) => badgeDatas.Find(badge => badge.Id == id);

    public override object GetSave() => new BadgeServiceSave { badges = [.. EarnedBadges] };

    public override void LoadSave(object? obj)
    {
        // Copies the saved list, and anything that is not a badge save loads as none earned.
        EarnedBadges = [.. (obj as BadgeServiceSave)?.badges ?? []];
        IsLoaded = true;
    }

    public override void LoadDefaults() => LoadSave(null);

    public override void ResetFull() => LoadDefaults();

    public override void ResetByWinGame() => LoadDefaults();

    protected override void OnUpdate() => timer.Update();

    private void EarnMetBadges()
    {
        // Before the save is loaded the earned list is empty, and badges earned long ago would
        // pass as new.
        if (!IsLoaded || !GameMode.IsGame)
            return;
        foreach (var badge in badgeDatas)
        {
            if (IsBadgeEarned(badge) || !badge.Check())
                continue;
            // Must run before EarnBadge, because IsRewarded compares boosts with a list that does
            // not yet hold this badge.
            if (!IsRewarded(badge))
            {
                Reward(badge);
                RewardsUnlocked.Add();
            }
            EarnBadge(badge);
        }
    }

    // A badge that a damaged save lost is earned again, but its boost still stands: there are more boosts of its id than
    // badges of its id earned.
    private bool IsRewarded(Badge badge)
    {
        var generators = GenerationService.Generators;
        var boosts = badge.RewardType switch
        {
            RewardType.SpeedUpgrade => generators.TimeBoosts,
            RewardType.ProfitUpgrade => generators.ProfitBoosts,
            _ => null,
        };
        var prefix = Prefix(badge);
        // Tycoon levels 2 and 3 share id -1. With level 2 earned, 1 boost against 1 badge means
        // level 3 still gets its reward; with level 2 lost from the save, 1 against 0 means its
        // boost already stands.
        return boosts is not null && boosts.Boosts.Keys.Count(id => id.StartsWith(prefix, StringComparison.Ordinal))
            > EarnedBadges.Count(earned => GetUniqueData(earned)?.Id == badge.Id);
    }

    private void Reward(Badge badge)
    {
        switch (badge.RewardType)
        {
            case RewardType.SpeedUpgrade:
                GenerationService.Generators.AddTimeBoost(Boost());
                break;
            case RewardType.ProfitUpgrade:
                GenerationService.Generators.AddProfitBoost(Boost());
                break;
            case RewardType.CoinReward:
                Player.AddCoins(badge.RewardValue);
                break;
        }

        // The boost id must keep the prefix at its front, since IsRewarded finds it by that.
        BoostInfo Boost() => BoostInfo.CreatePersist(Prefix(badge).GuidSuffix(), badge.RewardValue);
    }

    /// <summary>
    /// The closing underscore keeps badge_1_ from matching the boosts of badge 13.
    /// </summary>
    private static string Prefix(Badge badge) => $"badge_{badge.Id}_";
}
