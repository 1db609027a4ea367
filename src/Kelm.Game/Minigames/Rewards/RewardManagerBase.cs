namespace Kelm.Game.Minigames;

/// <summary>Draws the prize of a win.</summary>
public abstract class RewardManagerBase : Component
{
    public required RewardView RewardView { get; init; }

    public abstract Reward PickReward();

    /// <summary>Picks a prize, shows it and grants it.</summary>
    public Reward CreateReward()
    {
        var reward = PickReward();
        RewardView.Activate(reward);
        return reward;
    }
}
