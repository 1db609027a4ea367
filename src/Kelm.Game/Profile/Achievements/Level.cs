namespace Kelm.Game.Profile;

/// <summary>One milestone: what a generator is granted on reaching <paramref name="NextLevelCount"/> units.</summary>
public sealed record Level(int Id, RewardType RewardType, int NextLevelCount, int RewardValue)
{
    public override string ToString() =>
        $"[Level]: Id => {Id}, nextLevelCount => {NextLevelCount}, rewardType => {RewardType}, rewardValue => {RewardValue}";
}
