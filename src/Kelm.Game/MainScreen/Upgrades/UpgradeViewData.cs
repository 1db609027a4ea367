namespace Kelm.Game.MainScreen;

/// <summary>Where the upgrades screen opens.</summary>
public sealed class UpgradeViewData
{
    public UpgradeTabName TabName { get; init; }
    public StoreItemSection StoreSection { get; init; }
}
