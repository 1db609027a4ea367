/*
 * Follows one player through the level-up notices, the profile window and its goods, the social
 * window, and last the older profile pages, which are laid over the game as separate layers. The
 * steps build on each other: the fleet and the money set up first are what the later windows show.
 */
namespace Kelm.Tools;

internal sealed class ProfileChapter : IGalleryChapter
{
    public void Shoot(Gallery gallery)
    {
        using var game = Gallery.NewGame();
        var views = game.Views;
        // Vehicle 0 stops at 24, so the click on buy_rickshaw below is what earns its level.
        for (var id = 0; id < KelmConst.VehicleCount; id++)
            game.Own(id, id == 0 ? 24 : 5);

        // The purchase that earns the level brings its experience at the same time.
        game.GiveCash(1_000);
        game.Click("buy_rickshaw");
        gallery.Take(game, "profile-toasts-earned", settleSeconds: 0.5);
        gallery.Take(game, "profile-toasts", settleSeconds: 1.5);
        gallery.Take(game, "profile-toasts-read", settleSeconds: 7);

        var goods = game.Tables.PersonalProducts.GetProducts(ProductType.Transport);
        game.GiveCash(48_210);
        // The sum covers two goods but one is bought, so the list has an owned one beside one that
        // can still be paid for.
        game.Give(Currency.CreatePlayerCash(goods[0].Price + goods[1].Price));
        game.Player.PurchaseProduct(goods[0]);
        game.Player.AddStatusPoints(goods[0].StatusPoints);
        views.Show(ViewType.ProfileView);
        gallery.Take(game, "profile-office", settleSeconds: 2);
        ShootPopup(gallery, game, "badge_0", "profile-badge");
        ShootPopup(gallery, game, "lbl_statistics", "profile-statistics");
        game.Click("status_goods");
        game.Click("lbl_female");
        // The name of the enum value is also the name of the node to click, so a new product type
        // needs a node named after it.
        foreach (var kind in Enum.GetValues<ProductType>())
        {
            game.Click($"{kind}");
            gallery.Take(game, $"profile-goods-{kind}");
        }

        game.Click("transfer_tab");
        gallery.Take(game, "profile-transfer");
        game.Press(Key.Escape);

        views.Show(ViewType.SocialView);
        game.Wait(0.5);
        game.Click("second_network_offer");
        game.ConfirmDialog();
        gallery.Take(game, "profile-social");
        game.Press(Key.Escape);

        ShootOlderPage(gallery, game, ProfilePageTemplate.Build(), "legacy-profile-page");
        ShootOlderPage(gallery, game, ProfilePageTemplate.Build(), "legacy-profile-badge", click: "badge_3");
        ShootOlderPage(gallery, game, AchievementsPageTemplate.Build(), "legacy-profile-achievements", click: "Hint");
        ShootOlderPage(gallery, game, LeaderboardPageTemplate.Build(), "legacy-profile-leaderboard", click: "lbl_board_time");
    }

    /// <summary>
    /// The page gets a second to settle before the optional click. Its layer is destroyed
    /// afterwards, which is why callers build a new page for each picture.
    /// </summary>
    private static void ShootOlderPage(Gallery gallery, GameDriver game, Node page, string name, string? click = null)
    {
        var layer = game.Overlay(page);
        game.Wait(1);
        if (click is not null)
            game.Click(click);
        gallery.Take(game, name);
        layer.Destroy();
    }

    /// <summary>
    /// The popup is closed and given half a second to go, so that the next opener can be clicked.
    /// </summary>
    private static void ShootPopup(Gallery gallery, GameDriver game, string opener, string name)
    {
        game.Click(opener);
        gallery.Take(game, name);
        game.Press(Key.Escape);
        game.Wait(0.5);
    }
}
