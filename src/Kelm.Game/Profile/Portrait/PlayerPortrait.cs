using R3;

namespace Kelm.Game.Profile;

/// <summary>Lights the portrait's alert while a status good is within reach.</summary>
public sealed class PlayerPortrait : GameBehaviour
{
    public Node? Alert { get; init; }

    protected override void OnStart() => UntilDestroyed(Player.ProductNotifier.ProductAvailability.Subscribe(
        goods => Alert?.SetActive(goods.IsAvailableForCurrentCash || goods.IsAvailableForTotalCash)));
}
