/*
 * Filters and sorts the coin upgrades, then lets a KelmItemList create a row for each from
 * ItemPrefab under Layout. Rows receive the list itself, which is how they can remove themselves
 * later.
 */
namespace Kelm.Game.Store;

/// <summary>The coin tab's list. It is filled once; a row leaves by removing itself.</summary>
public sealed class CoinsList : GameBehaviour
{
    private const float RowInterval = 0.05f;

    private readonly KelmItemList<KelmCoinUpgradeData, ShopCoinUpgradeView> itemList = new();
    private bool isInitialized;

    public required Template ItemPrefab { get; init; }
    public required Node Layout { get; init; }

    public void Setup(IEnumerable<KelmCoinUpgradeData> items)
    {
        // Later calls are ignored, even with other items.
        if (isInitialized)
            return;
        isInitialized = true;
        // Id breaks ties, so two items of equal Order, with ids 7 and 3, show as 3, 7.
        var shown = items.Where(UpgradeUtils.IsNotTeleportWhenEarthOrMoon).OrderBy(item => item.Order).ThenBy(item => item.Id);
        itemList.IsCorrectScale = true;
        itemList.Setup(
            ItemPrefab, Layout, (data, row) => row.Setup(data, itemList),
            (a, b) => a.Id == b.Id, (a, b) => a.Id.CompareTo(b.Id), Services);
        itemList.Fill([.. shown], RowInterval);
    }
}
