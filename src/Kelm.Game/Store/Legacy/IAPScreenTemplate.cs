/*
 * Builds a sheet with one list of real-money products and one of coin upgrades, plus a button for
 * reward boxes. Build creates the rows from the catalogue data, then gives both tabs and both
 * lists to IAPScreen, which switches between them. Each row carries the behaviour that fills its
 * labels and handles its button: ItemView for products, ShopItemView for upgrades and
 * MicroMangerButtonHandler for the booster.
 */
namespace Kelm.Game.Store;

/// <summary>The old store screen with its rows. Nothing in the game opens it any more.</summary>
public static class IAPScreenTemplate
{
    public static Node Build()
    {
        var upgrades = GameServices.Instance.ResourceService.CoinUpgrades.UpgradeList;
        // Upgrades with a generator id of 0 or more are left out. Descending order puts true
        // before false, so the micromanager comes first, and the stable sort keeps the rest in
        // catalogue order. ToList makes the rows and IAPScreen.Items share the same ShopItem
        // objects.
        var items = upgrades.Where(upgrade => upgrade.GeneratorId < 0)
            .OrderByDescending(upgrade => upgrade.UpgradeType == UpgradeType.Micromanager)
            .Select(upgrade => new ShopItem { ItemId = upgrade.Id, Icon = upgrade.Icon?.GetSprite() })
            .ToList();
        var products = ProductLabels.In(StoreItemSection.CompanyCash).Concat(ProductLabels.In(StoreItemSection.Coins));
        var shop = Kit.ScrollList([.. products.Select(ProductRow)]).Grow();
        // Only this list starts inactive, so the sheet begins on the shop tab.
        var use = Kit.ScrollList([.. items.Select(UpgradeRow)]).Grow().Inactive();
        var buyTab = Buttons.Text("store_old_buy", Tone.Confirm).Grow();
        var useTab = Buttons.Text("store_old_use", Tone.Coins).Grow();
        var boxes = Buttons.Of(Tone.Cash, Kit.Icon("misc/gift")).Named("old_boxes").Width(160);
        var window = Windows.Sheet("store_old_title", Kit.Row(buyTab, useTab, boxes).Height(Buttons.Height), shop, use);
        var opener = new RewardsButton { LootboxOpenView = BuildOpening() };
        // The opener checks for an available reward at the time of the press, so the button itself
        // needs no state.
        boxes.OnClick(opener.Click).With(opener);
        window.Close.OnClick(() => window.Root.SetActive(false));
        return window.AsSceneWindow("IAPScreen").Add(opener.LootboxOpenView).With(new IAPScreen
        {
            CoinShop = buyTab,
            UseCoin = useTab,
            ShopContent = shop.Node,
            UseContent = use.Node,
            Items = items,
        });
    }

    private static LootboxOpenView BuildOpening()
    {
        var window = Windows.Popup("box_title");
        // Collecting invokes the close button, so both ways out run the one handler that hides the
        // popup.
        var collect = Buttons.Text("box_continue", Tone.Confirm).OnClick(window.Close.Invoke);
        window.Close.Clicked += () => window.Root.SetActive(false);
        return LootboxTemplate.AddTo(window.Root.Inactive(), window.Body, collect, isDailyBonus: false);
    }

    private static Node ProductRow(StoreProductData product)
    {
        var price = Kit.Label(Fonts.Button);
        var buy = Buttons.Of(Tone.Confirm, price);
        // This coin text stays for products without UseCash; for the others ItemView replaces it
        // with the cash amounts when the row is enabled.
        var amount = Kit.Label(Fonts.Caption, "fmt_coins_2".GetLocalizedString().Format(product.Coins)).Left();
        var title = Kit.Label(Fonts.Subheading, ProductLabels.Title(product)).Left();
        return StoreKit.Row(Kit.Picture(ProductLabels.SpritePath(product)), buy, title, amount)
            .With(new ItemView { ProductId = product.Id, Price = price, Desc = amount, Buy = buy, UsCash = product.UseCash });
    }

    private static Node UpgradeRow(ShopItem item)
    {
        // Reading the type looks up the item's data by id, which throws for an unknown id; the ids
        // used here come from the upgrade list itself.
        if (item.UpgradeType == UpgradeType.Micromanager)
            return BoosterRow(item);
        var picture = Kit.Picture();
        var name = Kit.Label(Fonts.Subheading).Left();
        var description = Kit.Label(Fonts.Caption).Left().Wrapping();
        var buy = Buttons.Price(Tone.Coins, icon: "misc/coins");
        // The item and the view must be on the same node, because the view finds its item with
        // Node.Require.
        return StoreKit.Row(picture, buy, name, description).With(item, new ShopItemView
        {
            NameView = name,
            DescriptionView = description,
            PriceView = buy.Price,
            Icon = picture,
            BuyButton = buy.Button,
        });
    }

    /// <summary>
    /// The button holds both the cost and the boost caption, and the handler shows one or the other
    /// depending on ownership. Item and handler share the row's node for the same lookup as in the
    /// other rows.
    /// </summary>
    private static Node BoosterRow(ShopItem item)
    {
        var price = Kit.Label(Fonts.Button);
        var cost = Kit.Row(Kit.Icon("misc/coins", 48), price).Spaced(6);
        var boost = Kit.Text("store_old_boost", Fonts.Button);
        var description = Kit.Label(Fonts.Caption).Left().Wrapping();
        var handler = new MicroMangerButtonHandler
        {
            ButtonText = boost,
            PriceText = price,
            DescText = description,
            BuyContent = cost.Node,
        };
        var button = Buttons.Of(Tone.Coins, cost, boost).Named("old_boost").OnClick(handler.Click);
        return StoreKit.Row(Kit.Picture("misc/micromanager"), button, description).Height(256).With(item, handler);
    }
}
