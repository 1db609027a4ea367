/*
 * Photographs what the store sells and offers. The old store comes first, in a game of its own
 * with a changed upgrade table; the rest share a second game and run from the shops through
 * boosts, boxes and prompts to the timed offers. Each stage closes most of what it opens, since
 * the next one clicks on the main screen or shows another window. The offers come last because
 * they move to another planet and coarsen the frame time.
 */
namespace Kelm.Tools;

internal sealed class StoreChapter : IGalleryChapter
{
    // The shipped table does not sell the booster, whose button is only on the old screen.
    private const string Booster = """[{ "id": 99, "generatorId": -1, "price": 150, "upgradeType": "Micromanager" },""";

    public void Shoot(Gallery gallery)
    {
        OldStore(gallery);
        using var game = Gallery.NewGame();
        game.GiveCoins(120);
        game.Own(0, 5);
        Shops(gallery, game);
        Boosts(gallery, game);
        Boxes(gallery, game);
        Prompts(gallery, game);
        Offers(gallery, game);
    }

    private static void Shops(Gallery gallery, GameDriver game)
    {
        var views = game.Views;
        var coinTab = new UpgradeViewData { TabName = UpgradeTabName.CoinsUpgrades };
        views.Show(ViewType.UpgradesView, new ViewData { UserData = coinTab });
        gallery.Take(game, "store-coin-shop", 2);
        game.Wheel(Vector2.Zero, -7);
        gallery.Take(game, "store-coin-shop-scrolled", 1);
        // With no coins left, any row with a price above zero matches the search below, and its
        // button brings up the window that asks for coins. That window's own button then leads to
        // the list of store items.
        game.Player.RemoveCoins(game.Coins);
        game.Click(game.Find<ShopCoinUpgradeView>(row => row.Data.Price > game.Coins).BuyButton);
        gallery.Take(game, "store-coins-needed");
        game.Click(game.Find<CoinRequiredView>().BuyCoinsButton);
        foreach (var section in Enum.GetValues<StoreItemSection>())
        {
            game.Wait(2);
            // The section is set on the list directly, so every value of the enum gets its picture
            // without a tab to click.
            game.Find<StoreItemsList>().Setup(section);
            gallery.Take(game, $"store-tab-{section}", 3);
        }
        game.Click("promo_enter");
        game.Type("HELLO");
        gallery.Take(game, "store-promo");
        game.Click("promo_redeem");
        gallery.Take(game, "store-promo-result");
        views.Remove(ViewType.UpgradesView);
    }

    private static void Boosts(Gallery gallery, GameDriver game)
    {
        game.Services.X2ProfitService.SetNewProfit();
        game.Services.X2ProfitService.SetNewProfit();
        Show(gallery, game, ViewType.X2ProfitView, "store-double-profit");
        gallery.Take(game, "store-boost-charging", 1);
        // Fifty seconds away let the boost finish charging between the two pictures.
        game.BeAway(TimeSpan.FromSeconds(50));
        gallery.Take(game, "store-boost-ready", 2);
        game.Click(game.Find<X20BoostButton>().Button, times: 2);
        gallery.Take(game, "store-boost-active", 1);
        // Ninety seconds of play carry the game past the active boost to its locked state.
        gallery.Take(game, "store-boost-locked", 90);
    }

    private static void Boxes(Gallery gallery, GameDriver game)
    {
        game.Services.RewardsService.AddAvailableRewards(2);
        game.Views.Show(ViewType.RewardsView);
        gallery.Take(game, "store-box-closed");
        game.Click("open_box");
        gallery.Take(game, "store-box-open", 1.5);
        game.Click("box_continue");

        // Five days in a row are already on record, so the reward to open is day_6.
        game.Player.LegacyPlayerData.ConsecutiveDaysEntered = 5;
        game.Wait(11);
        game.Click("daily_bonus");
        gallery.Take(game, "store-daily");
        game.Click("day_6");
        game.Wait(0.5);
        game.Click("open_box");
        gallery.Take(game, "store-daily-box", 2);
        game.Click("box_continue");
        game.Press(Key.Escape);
    }

    private static void Prompts(Gallery gallery, GameDriver game)
    {
        Show(gallery, game, ViewType.IAPLoadingView, "store-purchase-wait");
        Show(gallery, game, ViewType.RateAppView, "store-rate");
        Show(gallery, game, ViewType.WQZAdView, "store-sibling");
        // The view's component is switched off before the picture, so that it does not act while
        // the screen settles. Show then asks for the same view type again and removes it.
        game.Views.Show(ViewType.WaitAdView).Require<WaitAdView>().Enabled = false;
        Show(gallery, game, ViewType.WaitAdView, "store-video-wait");
        var canvas = game.Views.GetCanvasTransform(CanvasType.UI);
        // This view is made from its template straight on the canvas, with its amount written by
        // hand, so no reward has to be earned.
        Resources.LoadTemplate(WQZADService.RewardTemplatePath)!.Instantiate<WQZRewardView>(canvas).Coin.Text = "5";
        gallery.Take(game, "store-sibling-reward");
        game.Wait(2);
    }

    private static void OldStore(Gallery gallery)
    {
        const string Table = "Data/coin_upgrade";
        using var game = Gallery.NewGame(new()
        {
            BeforeLaunch = _ => Resources.ReplaceText(Table, Booster + Resources.LoadText(Table)![1..]),
        });
        var screen = IAPScreenTemplate.Build();
        Stage.FindNode("Windows")!.Add(screen);
        screen.SetActive(true);
        gallery.Take(game, "legacy-store-products");
        game.Click("store_old_use");
        gallery.Take(game, "legacy-store-upgrades");
    }

    private static void Offers(Gallery gallery, GameDriver game)
    {
        game.Player.LegacyPlayerData.SessionCount = 5;
        game.GoToPlanet(1);
        game.Wait(2);
        game.Click("flash_sale");
        gallery.Take(game, "store-flash-sale");
        game.Press(Key.Escape);
        // Quarter-second frames shorten the long wait for the special offer. They stay in force
        // afterwards, so the 6 seconds of the last picture are 24 frames.
        game.FrameSeconds = 0.25;
        game.WaitUntil(() => game.IsOpen(ViewType.SpecialOfferView), 310);
        gallery.Take(game, "store-special-offer");
        game.Press(Key.Escape);
        gallery.Take(game, "store-offer-buttons", 6);
    }

    /// <summary>
    /// Fits views that need no data and no clicks; the view is removed by its type so that the next
    /// one stands alone.
    /// </summary>
    private static void Show(Gallery gallery, GameDriver game, ViewType view, string name)
    {
        game.Views.Show(view);
        gallery.Take(game, name);
        game.Views.Remove(view);
    }
}
