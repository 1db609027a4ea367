using R3;

namespace Kelm.Game.Profile;

/// <summary>Marks the goods tab when a good can be bought, else the transfer tab when a transfer would pay for one.</summary>
public sealed class ProductAlertsOnTabs : GameBehaviour
{
    public Node? TransferAlert { get; init; }
    public Node? ProductAlert { get; init; }

    public void ToggleProductAlert(bool isShown) => ProductAlert?.SetActive(isShown);

    public void ToggleTransferAlert(bool isShown) => TransferAlert?.SetActive(isShown);

    protected override void OnStart() => UntilDestroyed(Player.ProductNotifier.ProductAvailability.Subscribe(goods =>
    {
        ToggleProductAlert(goods.IsAvailableForCurrentCash);
        ToggleTransferAlert(!goods.IsAvailableForCurrentCash && goods.IsAvailableForTotalCash);
    }));
}
