namespace Kelm.Game.Store;

/// <summary>The old menu's way to a reward box.</summary>
public sealed class RewardsButton : GameBehaviour
{
    public required LootboxOpenView LootboxOpenView { get; init; }

    public void Click()
    {
        if (Services.RewardsService.AvailableRewards > 0)
            LootboxOpenView.Prepare();
    }
}
