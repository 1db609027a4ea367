/*
 * OnStart expands the weighted list into a shuffled table that holds each prize once per unit of
 * its chance, so an even draw from that table gives the weighting.
 */
namespace Kelm.Game.Minigames;

/// <summary>Draws each prize as often as its chance says.</summary>
public sealed class RewardManager2 : RewardManagerBase
{
    private Reward[] table = [];

    public required IReadOnlyList<RewardWithChance> Rewards { get; init; }

    public override Reward PickReward() => Rng.Pick(table);

    protected override void OnStart()
    {
        List<Reward> draws = [];
        foreach (var entry in Rewards)
        {
            // Chances of 3 and 1 fill four slots, for odds of 75% and 25%; zero or less adds none.
            for (var i = 0; i < entry.Chance; i++)
                draws.Add(entry.Reward);
        }

        table = [.. draws];
        for (var i = table.Length - 1; i > 0; i--)
        {
            var other = Rng.Range(0, i);
            (table[i], table[other]) = (table[other], table[i]);
        }
    }
}

public sealed record RewardWithChance(int Chance, Reward Reward);
