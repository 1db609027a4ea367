namespace Kelm.Game.Minigames;

/// <summary>Draws each prize as often as its chance says.</summary>
public sealed class RewardManager2 : RewardManagerBase
{
    private Reward[] table = [];

    public required IReadOnlyList<RewardWithChance> Rewards { get; init; }

    public override Reward PickReward() => Rng.Pick(table);

    protected override void OnStart()
    {
        table = [.. Rewards.SelectMany(entry => Enumerable.Repeat(entry.Reward, Math.Max(0, entry.Chance)))];
        for (var i = table.Length - 1; i > 0; i--)
        {
            var other = Rng.Range(0, i);
            (table[i], table[other]) = (table[other], table[i]);
        }
    }
}

public sealed record RewardWithChance(int Chance, Reward Reward);
