/*
 * Tests buying with coins: the upgrade shop, the popup that leads to the store when coins run
 * short, and the old temporary boost. NewGame swaps in a small upgrade table before launch and
 * sets the coin balance, so prices and multipliers are known. Row then finds a shop row by its
 * upgrade id, and the tests click it and read back coins, boosts and the rows left.
 */
namespace Kelm.Tests.Store;

public sealed class CoinShopTests
{
    /// <summary>
    /// Row 0 can be bought repeatedly, row 1 once, and row 2 belongs to generator 9.
    /// </summary>
    private const string Table = """
        [
          { "id": 0, "generatorId": -1, "price": 500, "upgradeType": "Profit", "profitMultiplier": 3,
            "name": "boost", "description": "boost" },
          { "id": 1, "generatorId": -1, "price": 700, "upgradeType": "Micromanager", "isOneTime": true,
            "name": "boost", "description": "boost" },
          { "id": 2, "generatorId": 9, "price": 1, "upgradeType": "Profit", "profitMultiplier": 2,
            "name": "boost", "description": "boost" }
        ]
        """;

    [Fact]
    public void RepeatableUpgradesStackAndOneTimeOnesLeaveTheShopUntilTheGameIsWon()
    {
        // 1700 coins cover 500 twice and 700 once, leaving 0; two purchases of the threefold boost
        // multiply to 9 rather than add up to 6.
        using var game = NewGame(coins: 1700);
        game.OpenCoinShop();

        game.Click(Row(game, 0).BuyButton, times: 2);
        game.Click(Row(game, 1).BuyButton);
        game.Frames();

        Assert.Equal((0, 9d), (game.Coins, game.ProfitBoost));
        Assert.Equal([0], game.All<ShopCoinUpgradeView>().Select(row => row.Data.Id));

        game.Relaunch();
        var booster = game.Tables.CoinUpgrades.GetData(1)!;
        // A reset by investors keeps the one-time purchase, so buying again is refused; only the
        // reset for a won game clears it.
        game.Services.SaveService.ResetByInvestors();
        Assert.Equal(TransactionState.AlreadyPurchased, game.Services.StoreService.Purchase(booster));
        game.Services.SaveService.ResetByWinGame();
        Assert.False(game.Services.StoreService.IsCoinUpgradePurchased(booster));
    }

    [Fact]
    public void TooFewCoinsLeadToTheStoreEvenFromAShopAboveTheFooter()
    {
        using var game = NewGame(coins: 499);
        game.OpenCoinShop();

        game.Click(Row(game, 0).BuyButton);
        game.Wait(0.4);
        Assert.Equal("500", game.Find<CoinRequiredView>().CoinCountText.Text);
        game.Click("coins_needed_buy");
        game.Wait(3);

        Assert.Equal((499, 1d), (game.Coins, game.ProfitBoost));
        // The list has to have scrolled to the coin offers by now, so a change to the store's
        // layout can move this number.
        Assert.Equal(0.742f, game.Find<StoreItemsList>().ScrollRect.VerticalNormalizedPosition, precision: 3);
    }

    [Fact]
    public void TheOldBoostPulseEndsEvenIfItsRowIsDestroyed()
    {
        using var game = NewGame(coins: 700);
        var screen = IAPScreenTemplate.Build();
        Stage.FindNode("Windows")!.Add(screen);
        screen.SetActive(true);
        game.WaitToClick("store_old_use");
        game.Tap("store_old_use");
        game.Tap("old_boost");
        // Short frames keep little game time passing during the clicks, so the multiplier of 20 is
        // still on when it is read. It must then fall back to 1 although the row that started it
        // is gone.
        game.FrameSeconds = 0.005;

        game.Click("old_boost");
        game.Click("old_boost");
        Assert.Equal(20, game.Player.LegacyPlayerData.TempMultiplier);
        screen.Destroy();
        game.Wait(0.2);

        Assert.Equal(1, game.Player.LegacyPlayerData.TempMultiplier);
    }

    private static GameDriver NewGame(int coins)
    {
        var game = GameDriver.NewGame(new() { BeforeLaunch = _ => Resources.ReplaceText("Data/coin_upgrade", Table) });
        // Gives the difference from the starting balance, so the test begins with exactly the
        // coins asked for.
        game.GiveCoins(coins - game.Coins);
        return game;
    }

    private static ShopCoinUpgradeView Row(GameDriver game, int id) => game.Find<ShopCoinUpgradeView>(row => row.Data.Id == id);
}
