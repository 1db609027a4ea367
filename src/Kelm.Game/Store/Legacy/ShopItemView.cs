/*
 * Fills the row from its ShopItem at start, and connects the buy button and the purchase event on
 * each enable. A one-time upgrade that is already bought removes its row, both on enable and
 * straight after a press. The event handler only plays the coin burst and the sound.
 */
namespace Kelm.Game.Store;

/// <summary>The old row of a coin upgrade; it shares its node with a <see cref="ShopItem"/>.</summary>
public sealed class ShopItemView : GameBehaviour
{
    public required Label NameView { get; init; }
    public required Label DescriptionView { get; init; }
    public required Label PriceView { get; init; }
    public required Image Icon { get; init; }
    public required Button BuyButton { get; init; }

    private ShopItem Item => field ??= Node.Require<ShopItem>();

    protected override void OnEnable()
    {
        Listen(GameEvents.ShopItemPurchased, OnShopItemPurchased);
        RemoveIfSoldOut();
        BuyButton.SetListener(() =>
        {
            Item.Buy();
            // Asks the store instead of using Buy's result, so a purchase that failed leaves the
            // row in place.
            RemoveIfSoldOut();
        });
    }

    protected override void OnStart()
    {
        NameView.Text = Item.Name;
        DescriptionView.Text = Item.Description;
        PriceView.Text = $"{Item.Price}";
        Icon.Sprite = Item.Icon;
    }

    private void RemoveIfSoldOut()
    {
        if (Item.OneTimePurchase && Services.StoreService.IsCoinUpgradePurchased(Item.Data))
            Node.Destroy();
    }

    private void OnShopItemPurchased(IShopItem bought)
    {
        if (bought.ItemId != Item.ItemId)
            return;
        // The burst uses the old store screen's node, or this row's own when that screen is not
        // found.
        CoinBurst.Play(BuyButton.Node, Stage.Find<IAPScreen>()?.Node ?? Node);
        Stage.Find<SoundManager>()?.PlayOneShot("buyGenerator");
    }
}
