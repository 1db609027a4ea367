namespace Kelm.Game.Minigames;

/// <summary>Says what kind of block its node is.</summary>
public sealed class LaneRunnerCollider : Component
{
    public required LaneRunnerColliderType ColliderType { get; init; }
}

public enum LaneRunnerColliderType
{
    Red1,
    Red2,
    Red3,
    Pink,
    Blue1,
    Blue2,
    Blue3,
}
