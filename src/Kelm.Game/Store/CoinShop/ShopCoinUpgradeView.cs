/*
 * Fills a shop row from its upgrade, sends presses to StoreService and reacts to the outcome.
 * Refusals come back as the result of Purchase and are handled in Buy, while a success arrives
 * through the ShopItemPurchased event. Setup must run before Data is read.
 */
namespace Kelm.Game.Store;

/// <summary>One row of the coin shop.</summary>
public sealed class ShopCoinUpgradeView : GameBehaviour, IListItemView<KelmCoinUpgradeData>
{
    private KelmCoinUpgradeData? upgrade;

    public required Label NameText { get; init; }
    public required Label DescriptionText { get; init; }
    public required Label PriceText { get; init; }
    public required Image IconImage { get; init; }
    public required Button BuyButton { get; init; }

    public KelmCoinUpgradeData Data => upgrade ?? throw new InvalidOperationException("The row is not set up.");
    public KelmItemList<KelmCoinUpgradeData, ShopCoinUpgradeView>? Parent { get; private set; }

    public void Setup(KelmCoinUpgradeData data, KelmItemList<KelmCoinUpgradeData, ShopCoinUpgradeView> parent)
    {
        upgrade = data;
        Parent = parent;
        // A negative id means the upgrade is not tied to one generator, so there is nothing to
        // look up.
        var generator = data.GeneratorId < 0 ? null : ResourceService.GeneratorLocalData.GetLocalData(data.GeneratorId);
        var name = data.Name.GetLocalizedString();
        // A name such as "{0} x2" becomes "Bus x2" for a generator called Bus; without a generator
        // the text is left as it is.
        NameText.Text = generator?.LocalizedName() is { } vehicle ? name.Replace("{0}", vehicle) : name;
        DescriptionText.Text = data.Description.GetLocalizedString();
        PriceText.Text = $"{data.Price}";
        IconImage.OverrideSprite = IconOf(data, generator);
        BuyButton.SetListener(() => Buy(data));
    }

    protected override void OnEnable() => Listen(GameEvents.ShopItemPurchased, OnShopItemPurchased);

    /// <summary>
    /// Tries the upgrade's own icon first, then the generator's icon for the current planet, then
    /// the fallback sprite, so a missing generator or icon entry still yields a picture key to
    /// draw.
    /// </summary>
    private Sprite? IconOf(KelmCoinUpgradeData data, GeneratorLocalData? generator)
    {
        if (data.Icon is { IsValid: true } icon)
            return ResourceService.GetSprite(icon);
        var key = generator?.GetIconData(Planets.CurrentPlanet.Id)?.icon_id;
        return key.IsValid() ? ResourceService.GetSpriteByKey(key) : ResourceService.Sprites.FallbackSprite;
    }

    private void Buy(KelmCoinUpgradeData data)
    {
        // Success needs no branch below, because Purchase raises the event that
        // OnShopItemPurchased answers.
        var state = Services.StoreService.Purchase(data);
        if (state == TransactionState.AlreadyPurchased)
            Parent?.Remove(this);
        else if (state == TransactionState.DontEnoughCurrency)
        {
            // The upgrades screen may itself lie above the popup's own depth.
            ViewService.ShowCoinsRequired(data.Price, ViewService.NextViewDepth);
        }
        Log.Info($"Purchase state => {state}");
    }

    private void OnShopItemPurchased(IShopItem item)
    {
        // Each enabled row hears of every purchase, so it must pick out its own. A row not yet set
        // up has a null upgrade, which equals no id, and returns here too.
        if (item.ItemId != upgrade?.Id)
            return;
        // Falls back to the row's own node when no BaseView lies above it.
        CoinBurst.Play(BuyButton.Node, Node.GetInParent<BaseView>()?.Node ?? Node);
        Sounds.PlayOneShot(SoundName.BuyGenerator);
        // Repeatable upgrades keep their row so they can be bought again.
        if (Data.IsOneTime)
            Parent?.Remove(this);
    }
}
