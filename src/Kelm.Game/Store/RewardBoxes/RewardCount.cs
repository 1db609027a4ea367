namespace Kelm.Game.Store;

/// <summary>Keeps a label on the number of unopened boxes.</summary>
public sealed class RewardCount : GameBehaviour
{
    private int shown = -1;

    public required Label Text { get; init; }

    protected override void OnEnable() => OnUpdate();

    protected override void OnUpdate()
    {
        var count = Services.RewardsService.AvailableRewards;
        if (count != shown)
            Text.Text = $"{shown = count}x";
    }
}
