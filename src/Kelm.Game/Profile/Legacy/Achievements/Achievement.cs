/*
 * Describes a goal, its points and its reward, while AchievementTracker does the testing and
 * granting.
 */
namespace Kelm.Game.Profile;

/// <summary>An achievement placed in a scene: so many units of one generator.</summary>
public sealed class Achievement : Component
{
    public required int Id { get; init; }
    public required string Name { get; init; }
    public required int Points { get; init; }
    public required int TargetGeneratorId { get; init; }
    public required int TargetCount { get; init; }
    public Sprite? Icon { get; init; }
    public string CustomText { get; init; } = "";
    public RewardType RewardType { get; init; } = RewardType.None;
    public int RewardValue { get; init; }
    /// <summary>
    /// The tracker restores this from the saved state on start and sets it on completion;
    /// AchievementView reads it on each update.
    /// </summary>
    public bool IsCompleted { get; set; }

    public string RewardText => MilestoneReward.Describe(RewardType, RewardValue, CustomText);
}
