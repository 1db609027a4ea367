namespace Kelm.Game.Minigames;

/// <summary>Draws a category, then a prize in it, both evenly.</summary>
public sealed class RewardManager : RewardManagerBase
{
    public required IReadOnlyList<RewardCategory> Categories { get; init; }

    public override Reward PickReward() => Rng.Pick(Rng.Pick(Categories).Rewards);
}
