/*
 * Adds the icon, points and reward to an achievement's id and name, for the toast to show.
 */
namespace Kelm.Game.Profile;

/// <summary>One entry of the achievement toast: a milestone or a level-up.</summary>
public sealed class ExtendedAchievmentInfo(int id, string name, Sprite? icon, int points, RewardType rewardType, int rewardValue)
    : AchievmentInfo(id, name)
{
    public Sprite? Icon { get; } = icon;
    public int Points { get; } = points;
    public RewardType RewardType { get; } = rewardType;
    public int RewardValue { get; } = rewardValue;
    public string CustomText { get; set; } = "";

    /// <summary>
    /// Worked out on each read, so a CustomText set after construction still counts.
    /// </summary>
    public string RewardText => MilestoneReward.Describe(RewardType, RewardValue, CustomText);
}
