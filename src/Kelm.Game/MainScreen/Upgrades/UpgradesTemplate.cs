/*
 * Builds the upgrades window and the rows of its lists. Build makes four tabs and four contents,
 * places them in a sheet and hands the same objects to UpgradeMainView, which shows one content at
 * a time. List makes a scrolling UpgradesView for one currency, whose item template calls the
 * private Row. That method creates the row's controls, has the internal Row lay them out and
 * attaches an UpgradeItemView that fills them.
 */
namespace Kelm.Game.MainScreen;

public static class UpgradesTemplate
{
    public static Node Build()
    {
        var cashTab = Tab("tab_cash", Tone.Cash, UpgradeTab.Cash).With(new TutorialPositionObject("cash_upgrades"));
        var securitiesTab = Tab("tab_investors", Tone.Cash, UpgradeTab.Securities);
        var coinsTab = Tab("tab_coins", Tone.Coins, UpgradeTab.Coins);
        // Built directly, without the alert badge that the other three get from Tab.
        var shopTab = Buttons.Tab("tab_shop", Tone.Confirm);
        // The contents start inactive, so no list fills itself before UpgradeMainView activates
        // its tab.
        var cash = List(CurrencyType.CompanyCash).Inactive();
        var securities = List(CurrencyType.Securities).Inactive();
        var coins = CoinShopTemplate.Build().Grow().Inactive();
        var shop = StoreTabTemplate.Build().Grow().Inactive();
        var tabs = Buttons.TabBar(cashTab, securitiesTab, coinsTab, shopTab);
        var window = Windows.Sheet("lbl_upgrades", tabs, cash, securities, coins, shop);
        return window.Root.With(new UpgradeMainView
        {
            CloseButton = window.Close,
            UseCashToggle = cashTab,
            UseSecuritiesToggle = securitiesTab,
            UseCoinsToggle = coinsTab,
            ShopToggle = shopTab,
            CashListParent = cash.Node,
            SecuritiesListParent = securities.Node,
            CoinList = coins,
            ShopObjects = shop.Node,
        });
    }

    internal static UpgradesView List(CurrencyType currency)
    {
        var scroll = Kit.ScrollList();
        // The note lives in the same scroll list as the rows, and UpgradesView switches it on when
        // there are none.
        var empty = Kit.Column(Kit.Icon("misc/trophy", 240), Kit.Body("lbl_all_upgrades_bought"))
            .Aligned(Anchor.Center).Fill(96).Node;
        return scroll.Add(empty).Grow().Node.Attach(new UpgradesView
        {
            ItemPrefab = new Template("Upgrade", () => Row(currency)),
            Layout = scroll.Content,
            CurrencyType = currency,
            EmptyNote = empty,
        });
    }

    /// <summary>
    /// The note is optional, so a row without a vehicle hint can use the same layout.
    /// </summary>
    internal static Node Row(Image icon, Label name, Label description, PriceButton buy, INodeHolder? note = null) =>
        Kit.ListRow(192,
            Kit.Thumbnail(icon, 230),
            Kit.Lines(name.Left().Wrapping(), description.Left(), note),
            buy.Named("BuyUpgrade").Width(268)).Node;

    private static Node Row(CurrencyType currency)
    {
        var (icon, name, description) = (Kit.Picture(), Kit.Label(Fonts.Subheading), Kit.Label(Fonts.Caption));
        // Only securities get an icon here, since UpgradeItemView writes a dollar sign before cash
        // prices.
        var buy = Buttons.Price(Tone.Cash, icon: currency == CurrencyType.Securities ? "misc/securities" : null);
        var missing = Kit.MissingVehicle();
        return Row(icon, name, description, buy, missing).With(new UpgradeItemView
        {
            MissingVehicle = missing,
            NameText = name,
            DescriptionText = description,
            PriceTextShort = buy.Price,
            GeneratorIconImage = icon,
            BuyButton = buy.Button,
        });
    }

    private static Toggle Tab(string key, Tone tone, UpgradeTab tab)
    {
        var alert = Buttons.TabAlert();
        // One alert node is both placed on the tab and given to UseUpgradesToggle, which switches
        // it.
        return Buttons.Tab(key, tone).Add(alert).With(new UseUpgradesToggle { Alert = alert, UpgradeTab = tab });
    }
}
