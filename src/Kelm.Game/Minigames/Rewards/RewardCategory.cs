namespace Kelm.Game.Minigames;

public sealed class RewardCategory : Component
{
    public required string Name { get; init; }

    /// <summary>Only a note: categories are drawn evenly.</summary>
    public float Weight { get; init; }

    public required IReadOnlyList<Reward> Rewards { get; init; }
}
