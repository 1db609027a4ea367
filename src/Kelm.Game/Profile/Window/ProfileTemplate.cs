/*
 * Builds the profile window from three tabs, each a toggle, an icon and a panel, and hands them to
 * ProfileView, which switches between them. The tab bar comes first, then the player block, then
 * the panels stacked in one area. Only the office panel starts active, matching the tab that
 * ProfileView animates first.
 */
namespace Kelm.Game.Profile;

public static class ProfileTemplate
{
    public static Node Build()
    {
        var office = Tab("lbl_office", "misc/profile", "office", PlayerTemplates.Office());
        var transfer = Tab("lbl_transfer_tab", "misc/player_cash", "transfer", TransferTemplate.Build().Inactive());
        var goods = Tab("lbl_status_goods", "misc/crown", "goods", GoodsTemplate.Build().Inactive());
        // Mark also adds the dot to the toggle, so the tabs must exist before this component is
        // made.
        var alerts = new ProductAlertsOnTabs
        {
            TransferAlert = Mark(transfer, "transfer_tab"),
            ProductAlert = Mark(goods, "status_goods"),
        };

        // The tutorial's highlights expect the tabs at the top and the transfer panel at the very bottom.
        var window = Windows.Sheet("lbl_profile",
            Buttons.TabBar(office.Toggle, transfer.Toggle, goods.Toggle).Height(140).With(alerts),
            PlayerTemplates.Block().Grow(),
            Kit.Group(office.Panel.Fill(), transfer.Panel.Fill(), goods.Panel.Fill()).Height(TransferTemplate.Height));
        window.Close.With(new TutorialLocableSelectable("close"));
        window.Root.Add(CurrencyBarTemplate.Lockable("currency"));
        return window.Root.With(
            new ProfileView { CloseButton = window.Close, Office = office, Transfer = transfer, Goods = goods });
    }

    /// <summary>
    /// The icon is lifted 46 units from the tab's top and the caption is pinned along the bottom to
    /// leave it room.
    /// </summary>
    private static ProfileView.Tab Tab(string key, string sprite, string lockName, Node panel)
    {
        var toggle = Buttons.Tab(key);
        toggle.Node.Require<TabSkin>().Caption.AlongBottom(48, bottom: 14, sides: 12);
        var icon = Kit.Icon(sprite, 68).CenteredAt(Anchor.Top, 0, -46);
        return new ProfileView.Tab(toggle.Add(icon).With(new TutorialLocableSelectable(lockName)), icon.Node, panel);
    }

    /// <summary>
    /// The dot starts hidden and doubles as the node that carries the tutorial's anchor.
    /// </summary>
    private static Node Mark(ProfileView.Tab tab, string anchor)
    {
        var alert = Buttons.TabAlert().Inactive();
        tab.Toggle.Add(alert).With(new TutorialPositionObject(anchor));
        return alert;
    }
}
