/*
 * Checks when the flash sale turns up, what of it survives a relaunch, and what follows when it is
 * declined or runs out under an open popup. OpenSale waits for the button and opens the popup,
 * which needs a game on its fifth start or later. Sale reads the running sale from the player's
 * data, and Promotion reads the product table, where index 0 is the first sale and 1 the one after
 * it.
 */
using System.Text.Json.Nodes;

namespace Kelm.Tests.Store;

public sealed class FlashSaleTests
{
    [Fact]
    public void TheSaleComesWithTheFifthStartAndItsButtonSurvivesQuittingWithThePopupOpen()
    {
        using var game = GameDriver.NewGame();
        // The first start and three relaunches show no button; the fourth relaunch makes the fifth
        // start, which OpenSale relies on.
        for (var start = 1; start < 5; start++)
        {
            game.Wait(1.5);
            Assert.Empty(game.Nodes("flash_sale"));
            game.Relaunch();
        }
        OpenSale(game);
        var ends = Sale(game).ExpirationDate;

        game.Relaunch();
        OpenSale(game);

        Assert.Equal((Promotion(game, 0).StoreId, ends), (Sale(game).Listing.StoreIdentifier, Sale(game).ExpirationDate));
        // Pins the names and order of the saved members, so renaming or adding one shows up here
        // as a change to the save format.
        var stored = JsonNode.Parse(Prefs.GetString("playerData"))!["CurrentFlashSale"]!.AsObject();
        Assert.Equal(["Listing", "ShouldHide", "ExpirationDate", "ActiveOnScreen"], stored.Select(member => member.Key));
    }

    [Fact]
    public void ADeclinedSaleStaysHiddenUntilTheNextOne()
    {
        using var game = GameWithSale();
        OpenSale(game);

        game.Click("flash_decline");
        game.ComeBackAfter(TimeSpan.FromHours(3.9));
        Assert.Empty(game.Nodes("flash_sale"));

        // The next sale is due between 3.9 and 4.1 hours after the first, so the button is still
        // missing before this step and back after it.
        game.ComeBackAfter(TimeSpan.FromHours(0.2));
        OpenSale(game);
        Assert.True(game.Shows($"{Promotion(game, 1).Coins} coins"));
    }

    [Fact]
    public void APopupThatOutlivesItsSaleShowsAndSellsTheNextOne()
    {
        using var game = GameWithSale();
        OpenSale(game);
        var (screen, next, coins) = (game.Find<FlashSaleScreen>(), Promotion(game, 1), game.Coins);

        // The popup is held until the manager has turned the sale over, as when both happen in one frame.
        screen.Enabled = false;
        Sale(game).ExpirationDate = Clock.LocalNow;
        game.Wait(1.5);
        screen.Enabled = true;
        game.Frames();

        Assert.Equal($"{next.Coins} coins", screen.CoinText.Text);
        Assert.True(Sale(game).ActiveOnScreen);
        game.Click("flash_buy");
        game.ConfirmDialog();
        // The coins must be those of the new sale, not of the one the popup was opened with.
        Assert.Equal(coins + next.Coins, game.Coins);
    }

    private static GameDriver GameWithSale()
    {
        var game = GameDriver.NewGame();
        // Four sessions on record make the relaunch the fifth start without playing through the
        // others.
        game.Player.LegacyPlayerData.SessionCount = 4;
        game.Relaunch();
        return game;
    }

    private static void OpenSale(GameDriver game)
    {
        game.Wait(2.5);
        game.Tap("flash_sale");
    }

    private static FlashSaleItem Sale(GameDriver game) => game.Player.LegacyPlayerData.CurrentFlashSale!;

    private static StoreProductData Promotion(GameDriver game, int index) =>
        game.Tables.Products.Promotions[index];
}
