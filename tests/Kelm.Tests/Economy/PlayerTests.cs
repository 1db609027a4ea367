/*
 * Checks the player's balances, transfers, purchases and levels, first through the service alone
 * and at the end through clicks on the main screen. Each test gets a fresh game from the field
 * initialiser and disposes of it afterwards. Expected amounts are mostly worked out from the
 * game's own tables, so a change of prices there need not break them.
 */
namespace Kelm.Tests.Economy;

public sealed class PlayerTests : IDisposable
{
    private readonly GameDriver game = PinnedGame.Start();

    private IPlayerService Player => game.Player;

    public void Dispose() => game.Dispose();

    [Fact]
    public void SumsStopAtTheirCapsAndNaNChangesNothing()
    {
        // A random event could change the cash while the sums are being compared.
        game.HoldOffEvents();
        // Twice 1e308 overflows a double to infinity, so the second round already needs the cap;
        // infinity must stop there too, and NaN must leave the sum as it was.
        foreach (var amount in (double[])[1e308, 1e308, double.PositiveInfinity, double.NaN])
        {
            Player.AddCompanyCash(amount);
            Player.AddSecurities(new CurrencyNumber(amount));
            Player.AddPlayerCash(new CurrencyNumber(amount));
            Player.AddCoins(int.MaxValue);
        }

        Assert.Equal(1e308, Player.SessionEarningsCompanyCash);
        // Session earnings are checked before this relaunch; the other sums must also survive
        // saving and loading at their caps.
        game.Relaunch();
        double[] sums =
        [
            game.CompanyCash, Player.PlayerCash.Value, Player.Securities.Value, Player.LifeTimeSecurities.Value,
            Player.LifetimeEarnings, Player.LifetimeEarningsInPlanet,
        ];
        Assert.All(sums, sum => Assert.Equal(1e308, sum));
        Assert.Equal(int.MaxValue, game.Coins);
    }

    [Fact]
    public void ANewRecordIsAnnouncedBeforeTheBalanceAndOnlyRealChangesAre()
    {
        var heard = new List<string>();
        using var records = GameEvents.MaxCompanyCashChanged.Subscribe((_, max) => heard.Add($"max {max}"));
        using var balances = GameEvents.CompanyCashChanged.Subscribe((_, cash) => heard.Add($"cash {cash.Value}"));

        // The first call reports a record and a balance, the repeat nothing. Removing -60,000
        // still lowers the cash, 50,000 to -10,000, and the last call lifts it to 0.
        Player.SetCompanyCash(50_000);
        Player.SetCompanyCash(50_000);
        Player.RemoveCompanyCash(-60_000);
        Player.CheckNonNegativeCompanyCash();

        Assert.Equal(["max 50000", "cash 50000", "cash -10000", "cash 0"], heard);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    [InlineData(null)]
    public void TransfersMoveTheCashOnTheirTerms(bool? unofficialOutcome)
    {
        // The percentages are fractions of one: a failed unofficial transfer leaves 1000 * (1 -
        // LoosePercent) with the company, and an official one delivers 1000 * (1 -
        // OfficialConvertPercent).
        var terms = game.Tables.PersonalImprovements.ConvertData;
        Player.SetCompanyCash(1000);

        if (unofficialOutcome is null)
            Player.StartTransferCashOfficially();
        else
            Player.TransferIlegally(unofficialOutcome);

        Assert.Equal(unofficialOutcome is false ? 1000 * (1 - terms.LoosePercent) : 0, game.CompanyCash, 0.01);
        var received = unofficialOutcome switch { true => 1000, false => 0, null => 1000 * (1 - terms.OfficialConvertPercent) };
        Assert.Equal(received, Player.PlayerCash.Value, 0.01);
    }

    [Fact]
    public void AnUnforcedUnofficialTransferCanGoEitherWay() =>
        Assert.Equal(2, Enumerable.Range(0, 100).Select(_ => Player.TransferIlegally().IsSuccess).Distinct().Count());

    [Fact]
    public void AStatusGoodIsSoldOnce()
    {
        var good = game.Tables.PersonalProducts.ProductCollection.First();
        Assert.Equal(TransactionState.DontEnoughCurrency, Player.PurchaseProduct(good));
        // Twice the price, so that the second attempt is refused for ownership and not for lack of
        // money.
        Player.AddPlayerCash(new CurrencyNumber(good.Price * 2));

        Assert.Equal(TransactionState.Success, Player.PurchaseProduct(good));
        Assert.Equal(TransactionState.AlreadyPurchased, Player.PurchaseProduct(good));
        Assert.Equal((good.Price, good.StatusPoints), (Player.PlayerCash.Value, Player.StatusPoints));
    }

    /// <summary>
    /// From zero, 5000 XP pass two limits worth 4000 together and leave 1000 towards the next 5000,
    /// hence a bar at 0.2. Each level gained adds one reward box.
    /// </summary>
    [Fact]
    public void LevelsGainedAtOnceCostTheOldLimitAndTheBarShowsTheNewOne()
    {
        var boxes = game.Services.RewardsService.AvailableRewards;

        GlobalRefs.LevelManager!.AddXP(5000);
        game.Wait(0.6);

        var tracker = game.Find<MainScreenProgressTracker>();
        Assert.Equal((3, boxes + 2), (Player.Level, game.Services.RewardsService.AvailableRewards));
        Assert.Equal(("1000 / 5000 XP", 0.2f), (tracker.ProgressXPText.Text, tracker.ProgressBar.FillAmount));
        Assert.True(game.Shows("+5000 XP"));
    }

    [Fact]
    public void TheFirstRickshawsEarnAndBringTheSecondLevel()
    {
        var rickshaw = game.Services.GenerationService.GetGetenerator(0);
        var cash = game.CompanyCash - rickshaw.Cost;
        game.Click("rickshaw_unlock");
        game.Wait(0.5);
        Assert.Equal((cash, 400), (game.CompanyCash, Player.CurrentXP));

        game.Click("generate_rickshaw");
        // Three intervals pass but one round is paid, because without a manager the generator
        // stops after each click.
        game.Wait(rickshaw.AccumulateInterval * 3);
        Assert.Equal(1, (game.CompanyCash - cash) / rickshaw.ProfitResult.ValuePerRound, 0.1);

        var boxes = game.Services.RewardsService.AvailableRewards;
        // Covers 25 units at their rising prices, counted from the one already owned.
        game.GiveCash(game.Services.GenerationService.CalculatePrice(25, 1, rickshaw));
        for (var i = 0; i < 25; i++)
            game.Click("buy_rickshaw");

        Assert.Equal((2, boxes + 1), (Player.Level, game.Services.RewardsService.AvailableRewards));
        game.WaitUntil(() => game.Shows("Level 2"));
    }
}
