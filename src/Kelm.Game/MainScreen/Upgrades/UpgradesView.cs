/*
 * Lists the unbought upgrades of one currency and shows a note when there are none. OnEnable sets
 * up the item list and fills it, and each UpgradeAdded event in this currency computes DataSource
 * again. The item list gets one function that compares upgrades by id and another that orders them
 * by Rank.
 */
namespace Kelm.Game.MainScreen;

/// <summary>The next ten cash or securities upgrades, those that can be bought first.</summary>
public sealed class UpgradesView : GameBehaviour
{
    private const int MostRows = 10;

    private readonly KelmItemList<UpgradeData, UpgradeItemView> itemList = new();

    public required Template ItemPrefab { get; init; }
    public required Node Layout { get; init; }
    public required CurrencyType CurrencyType { get; init; }

    /// <summary>Shown in place of the rows once everything is bought.</summary>
    public required Node EmptyNote { get; init; }

    public List<UpgradeData> DataList => itemList.DataList;

    public List<UpgradeData> DataSource
    {
        get
        {
            var isCash = CurrencyType == CurrencyType.CompanyCash;
            var table = isCash ? ResourceService.CashUpgrades : ResourceService.SecuritiesUpgrades;
            // A lookup gives an empty group for a missing key, so both halves can be read even
            // when nothing can be bought.
            var open = table.UpgradeList.Where(upgrade => !Upgrades.IsBought(upgrade)).ToLookup(Upgrades.IsAllowBuy);
            // Take cuts the joined sequence: 4 buyable and 20 other upgrades give 4 and 6. The
            // choice follows table order, and Rank only orders what was chosen.
            return [.. open[true].Where(IsTeleportIncluded).Concat(open[false]).Take(MostRows)];
        }
    }

    private IUpgradeService Upgrades => Services.UpgradeService;

    public bool IsTeleportIncluded(UpgradeData data) => UpgradeUtils.IsNotTeleportWhenEarthOrMoon(data);

    public void Setup()
    {
        itemList.Setup(
            ItemPrefab, Layout, (data, row) => row.Setup(data), (a, b) => a.Id == b.Id, (a, b) => Rank(a).CompareTo(Rank(b)));
        Refresh();
    }

    protected override void OnEnable()
    {
        Setup();
        Listen(GameEvents.UpgradeAdded, added =>
        {
            if (added.CurrencyType == CurrencyType)
                Refresh();
        });
    }

    /// <summary>
    /// False sorts before true, so the negation puts buyable upgrades first, and within each half
    /// the cheaper ones lead.
    /// </summary>
    private (bool, double) Rank(UpgradeData data) => (!Upgrades.IsAllowBuy(data), Upgrades.GetPrice(data).Value);

    private void Refresh()
    {
        itemList.UpdateViews(DataSource);
        EmptyNote.SetActive(itemList.Count == 0);
    }
}
