/*
 * Plays the coin bank through its service and its views: buying levels, filling while the player
 * is away, the notice of a full bank, collecting, and a stored level that the table no longer has.
 * Each launch puts the text of the table field in place of the bank data, so a test changes the
 * table by setting the field and relaunching. The expected numbers follow from that table and from
 * a capacity that comes out at 16 coins a level.
 */
namespace Kelm.Tests.Investors;

public sealed class BankTests : IDisposable
{
    /// <summary>
    /// Profit is coins per interval in seconds: level 1 makes one coin in 3600 / 2.5 = 1440 s,
    /// level 2 one in 7200 / 4 = 1800 s.
    /// </summary>
    private const string Levels = """
        [{"level": 1, "levelPriceCoins": 100, "profit": 2.5, "profitInterval": 3600},
         {"level": 2, "levelPriceCoins": 200, "profit": 4, "profitInterval": 7200}]
        """;

    private const string LongerLevels = """
        [{"level": 1, "levelPriceCoins": 100, "profit": 2.5, "profitInterval": 3600},
         {"level": 2, "levelPriceCoins": 200, "profit": 4, "profitInterval": 7200},
         {"level": 3, "levelPriceCoins": 300, "profit": 6, "profitInterval": 3600}]
        """;

    private readonly GameDriver game;
    private string table = Levels;

    /// <summary>
    /// The lambda reads the field when a launch runs it, not when it is made; that is what lets a
    /// later relaunch pick up another table.
    /// </summary>
    public BankTests() => game = GameDriver.NewGame(new() { BeforeLaunch = _ => Resources.ReplaceText("Data/bank", table) });

    private IBankService Bank => game.Services.BankService;

    public void Dispose() => game.Dispose();

    [Fact]
    public void LevelsAreBoughtWithCoinsUpToTheLast()
    {
        // One coin short of the price of 100, so the click must leave the bank closed and ask for
        // coins.
        game.Player.SetCoins(99);
        game.OpenBank();
        var closed = game.Find<BankNoLevelView>();
        Assert.Equal(("5", "per 2 hours"), (closed.CountText.Text, closed.TimeText.Text));
        game.Click(closed.OpenButton);
        Assert.False(Bank.IsOpened);
        Assert.True(game.Views.Remove(ViewType.CoinRequiredView));

        // Exactly 100 + 200, the price of both levels, which is why 0 coins are left at the end.
        game.GiveCoins(300 - game.Coins);
        game.Click(closed.OpenButton);
        var opened = game.Find<BankOpenedView>();
        Assert.Equal("2 per hour", opened.NextLevelProfit.PlainText);
        Bank.Accumulate(3);
        game.Wait(5);
        game.Click(opened.OpenNextLevelButton);

        Assert.Equal((2, 0, 3), (Bank.CurrentBankLevel, game.Coins, Bank.CoinsAccumulatedCount));
        // The wait for a coin starts afresh at the new level's 1800 s; had the 5 s already played
        // been carried over, it would be below 1799.
        Assert.InRange(Bank.TimeToNextCoin, 1799, 1800);
        Assert.True(opened.MaxLevelText.IsActive);
        Assert.False(opened.OpenNextLevelButton.Node.IsActive);
    }

    [Fact]
    public void TimeAwayIsPaidOnceWhetherMinimisedOrClosed()
    {
        BuyFirstLevel();
        // 3000 s at 1440 s a coin is 2 coins with 120 s left over. The next 3000 s make 3120, so 2
        // more and 240 s on the timer, plus a few seconds of play. The change of planet must not
        // pay again.
        game.BeAway(TimeSpan.FromSeconds(3000));
        Assert.Equal(2, Bank.CoinsAccumulatedCount);

        game.Relaunch(after: TimeSpan.FromSeconds(3000));
        game.GoToPlanet(1);
        Assert.Equal(4, Bank.CoinsAccumulatedCount);
        Assert.InRange(Bank.ProfitTimer, 235, 270);
    }

    [Fact]
    public void AFullBankSaysSoOnceAndCountsWholeDays()
    {
        BuyFirstLevel();
        Bank.Accumulate(16);
        Assert.True(Bank.IsFull);
        Assert.False(game.IsOpen(ViewType.BankNotify));

        game.BeAway(TimeSpan.FromHours(26));
        var notice = game.Find<BankNotify>();
        Assert.Equal("16", notice.CoinCount.Text);
        // The time reads as 26 hours; with whole days dropped it would show 2.
        Assert.Contains("26", notice.TimeText.Text);
        Assert.False(game.Views.IsClearForPopup);
        game.WaitToClick(notice.GetCoins);
        game.Click(notice.GetCoins);
        game.Wait(0.5);
        Assert.Contains("26", game.Find<BankOpenedView>().TimerFromLastCollectText.Text);

        game.Press(Key.Escape);
        game.Wait(0.5);
        Bank.Accumulate(1);
        game.Frames();
        Assert.False(game.IsOpen(ViewType.BankNotify));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(6)]
    [InlineData(16)]
    public void CollectingPaysEveryCoinWhateverIsPressedMeanwhile(int waiting)
    {
        BuyFirstLevel();
        Bank.Accumulate(waiting);
        game.OpenBank();
        var before = game.Coins;
        var take = game.Find<BankOpenedView>().TakeButton;
        // The places are noted before the first click, so the later clicks land there even when
        // the buttons are gone.
        var spots = new[] { take.Node.WorldRect.Center, game.Find<BankView>().CloseButton.Node.WorldRect.Center };

        game.Click(take);
        Assert.Single(game.All<AccumulatedCoin>());
        for (var i = 0; i < 30 && game.IsOpen(ViewType.BankView); i++)
        {
            Array.ForEach(spots, spot => game.ClickAt(spot));
            // The clicks may have closed the view already, and Escape would then reach whatever
            // lies beneath it. The loop gives up after 30 rounds, and the check below fails if the
            // view is still open.
            if (game.IsOpen(ViewType.BankView))
                game.Press(Key.Escape);
        }

        Assert.False(game.IsOpen(ViewType.BankView));
        Assert.Equal((before + waiting, 0), (game.Coins, Bank.CoinsAccumulatedCount));
    }

    [Fact]
    public void ALevelPastTheTableRunsAsItsTopAndIsKeptForALongerTable()
    {
        table = LongerLevels;
        game.Relaunch();
        // The price of all three levels: 100 + 200 + 300.
        game.GiveCoins(600);
        Bank.OpenBank();
        Bank.OpenNextLevel();
        Bank.OpenNextLevel();
        Assert.Equal((3, 48), (Bank.CurrentBankLevel, Bank.MaxCapacity));

        // Back on the two levels of the shorter table: level 3 holds and fills as level 2 does, one coin per 1800 s.
        table = Levels;
        game.Relaunch();
        // Enough coins for any level in either table, so the refusal further down cannot be for
        // want of money.
        game.GiveCoins(1000);
        game.BeAway(TimeSpan.FromHours(2));
        Assert.Equal((3, 32, 4), (Bank.CurrentBankLevel, Bank.MaxCapacity, Bank.CoinsAccumulatedCount));
        Assert.Equal((false, F.Some(TimeSpan.FromSeconds(29 * 1800))), (Bank.IsFull, Bank.TimeToFullBank));

        game.OpenBank();
        var opened = game.Find<BankOpenedView>();
        Assert.Equal("Holds up to 32 coins", opened.CapacityText.Text);
        Assert.True(opened.MaxLevelText.IsActive);
        Assert.False(Bank.IsAvailableNextLevel);
        Bank.OpenNextLevel();
        Assert.Equal(3, Bank.CurrentBankLevel);

        // Level 3 was kept in the save and not cut down to 2, so it holds 48 again under the
        // longer table.
        table = LongerLevels;
        game.Relaunch();
        Assert.Equal((3, 48), (Bank.CurrentBankLevel, Bank.MaxCapacity));
    }

    /// <summary>
    /// Adds the full price first, so the purchase succeeds whatever the player already holds.
    /// </summary>
    private void BuyFirstLevel()
    {
        game.GiveCoins(100);
        Bank.OpenBank();
    }
}
