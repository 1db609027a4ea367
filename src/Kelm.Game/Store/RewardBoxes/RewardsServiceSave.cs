namespace Kelm.Game.Store;

public sealed class RewardsServiceSave
{
    public int availableRewards;
}
