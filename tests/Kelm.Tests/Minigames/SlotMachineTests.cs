/*
 * Plays the slot machine and the car race through a GameDriver that runs a whole game: a test sets
 * cash, coins or tries, opens the games window, clicks, waits, then compares balances, counters
 * and the statistic read by Prizes. The slot tests go through AwaitMachine, which overrides the
 * win chance as soon as a machine appears, so chance cannot decide the result. Two other tests
 * skip the window and call the reel calculation and the reward pickers directly, many times over,
 * checking frequencies against a tolerance band. xUnit builds a new instance for each test case,
 * so the driver is created fresh and disposed afterwards.
 */
namespace Kelm.Tests.Minigames;

public sealed class SlotMachineTests : IDisposable
{
    private readonly GameDriver game = GameDriver.NewGame();

    /// <summary>
    /// The key must be spelled exactly as it is here, odd capital included, because the statistic
    /// is looked up by string.
    /// </summary>
    private static double Prizes => StatsCollector.Instance["rewardsUNlocked"];

    public void Dispose() => game.Dispose();

    [Fact]
    public void ADoubleClickPlaysOnceAWinPaysOnceAndTheGameComesBack()
    {
        // With 1000 in the bank, the 10 percent share below comes to 100, which gives both the
        // 1100 balance and the price string checked later.
        game.Player.SetCompanyCash(1000);
        var window = game.OpenGames();
        game.DoubleClick(window.CasinoScreen.Parts.PlayGame);
        var machine = AwaitMachine(winChance: 1);
        var share = new RewardCategory { Name = "", Rewards = [PrizeTemplate.CashShare(10)] };
        // One category holding one reward leaves the picker no choice, so the payout is known in
        // advance. The machine's own RewardView is carried over because the replacement manager
        // needs a view to show the prize.
        machine.RewardManager = new RewardManager { RewardView = machine.RewardManager.RewardView, Categories = [share] };
        game.WaitUntil(() => machine.WinScreen.IsActive);

        Assert.Single(game.All<SlotMachine>());
        // Distinct leaves a single sprite only if the reels all stopped on the same picture.
        Assert.Single(machine.Reels.Select(reel => reel.Slot.Sprite).Distinct());
        Assert.Equal(
            (1, 1, 1), (game.Services.SlotsService.SpinCounter, game.Services.GameModeService.SlotGameWonCount, Prizes));
        Assert.Equal(1100, game.CompanyCash);
        Assert.Equal(game.Services.Currency.CreatePriceString(100), machine.RewardText.Text);

        // Continue lies over the window's play button, which the second half of a double click must not reach.
        var onContinue = machine.WinScreen.WorldPosition;
        // Both clicks use the position stored beforehand, so the second lands on the same spot
        // even though the win screen may have gone by then.
        game.ClickAt(onContinue);
        game.Wait(0.15);
        game.ClickAt(onContinue);
        game.WaitForGame();
        game.Click(window.CloseButton);
        game.Wait(1);
        // A second click that got through to the play button would have started another machine,
        // and it would show up here.
        Assert.Empty(game.All<SlotMachine>());
        Assert.True(game.CanClick(game.Nodes("mini_games").Single()));
        Assert.True(game.Find<GameCanvas>().Node.Require<Canvas>().Enabled);
    }

    [Fact]
    public void ADoubleClickOnTheCoinSpinIsPaidOnceAndTooFewCoinsOpenTheShop()
    {
        var coinSpin = game.OpenGames().CasinoScreen.PlayWithCoinsButton!;
        var tries = game.Services.SlotsService;
        // Tries are emptied and the coins brought to exactly 14, whatever a new game starts with,
        // so the sums below do not depend on the starting balance.
        tries.RemoveTries(tries.TriesCount);
        game.Player.RemoveCoins(game.Coins);
        game.GiveCoins(14);

        // A spin costs 5 coins: 14 becomes 9, then 4. Had the double click been charged twice, the
        // first round would already leave 4. The last 4 cannot cover another spin, so the next
        // click leads to the shop and takes nothing.
        foreach (var left in (int[])[9, 4])
        {
            game.DoubleClick(coinSpin);
            var machine = AwaitMachine(winChance: 0);
            game.WaitUntil(() => machine.LoseScreen.IsActive);
            Assert.Equal((1, left, 0), (game.All<SlotMachine>().Count, game.Coins, tries.TriesCount));
            game.Click("btn_continue");
            game.WaitForGame();
        }

        Assert.Equal((2, 0), (StatsCollector.Instance["slotsLost"], Prizes));
        game.Click(coinSpin);
        game.WaitUntil(() => game.IsOpen(ViewType.UpgradesView));
        Assert.Equal(4, game.Coins);
    }

    [Fact]
    public void ALossNeverShowsThreeAlikeAndHalfAreNearMisses()
    {
        var machine = SlotMachineTemplate.Build().Single().Require<SlotMachine>();
        machine.WinChance = 0;
        // ToList fixes the thousand results; without it the query would run again for the second
        // assertion and judge different pulls.
        var pulls = Enumerable.Range(0, 1000).Select(pull => machine.CalculateRevolutions(3, 3, out _)).ToList();

        // If the last two reels differ, three alike is impossible, whatever the first one shows.
        Assert.All(pulls, reels => Assert.NotEqual(reels[1], reels[2]));
        // Half of 1000 is 500, and the band of 60 either way is nearly four standard deviations
        // (about 16 each), so a fair run very rarely falls outside it.
        Assert.InRange(pulls.Count(reels => reels[0] == reels[1]), 440, 560);
    }

    /// <summary>
    /// The weighted table gives its first prize 3 parts in 4, or 1500 of 2000 draws, and a weight
    /// of -1 is never drawn. The other manager picks a category first, so the prize alone in "One"
    /// comes up in half the draws, about 1000; an even pick among the four prizes would give only
    /// 500.
    /// </summary>
    [Fact]
    public void ThePickersKeepToTheirChances()
    {
        Reward[] prizes = [.. Enumerable.Range(1, 4).Select(PrizeTemplate.Coins)];
        var view = PrizeTemplate.WinCard();
        var table = new RewardManager2
        {
            RewardView = view,
            Rewards = [new(3, prizes[0]), new(1, prizes[1]), new(-1, prizes[2])],
        };
        var even = new RewardManager
        {
            RewardView = view,
            Categories = [new() { Name = "One", Rewards = prizes[..1] }, new() { Name = "Three", Rewards = prizes[1..] }],
        };
        Stage.Add(new Node().With(table));
        game.Frames();

        Assert.InRange(Draws(table, prizes[0]), 1420, 1580);
        Assert.Equal(0, Draws(table, prizes[2]));
        Assert.InRange(Draws(even, prizes[0]), 920, 1080);

        static int Draws(RewardManagerBase picker, Reward prize) =>
            Enumerable.Range(0, 2000).Count(_ => picker.PickReward() == prize);
    }

    /// <summary>
    /// Activating each view twice shows that the second call is ignored. Otherwise coins would rise
    /// by 6, units would reach 11 instead of 1 + 5 = 6, and profit would be multiplied by 9.
    /// </summary>
    [Fact]
    public void EachKindOfPrizeIsGrantedButOnlyTheFirstOfAView()
    {
        var generator = game.Own(0);
        var (coins, profit, time) = (game.Coins, Boosts().Profit, Boosts().Time);
        game.Player.SetCompanyCash(150);
        Reward[] prizes =
        [
            PrizeTemplate.CashShare(10), PrizeTemplate.Cash(30), PrizeTemplate.Coins(3), PrizeTemplate.Profit(3),
            PrizeTemplate.Units(5), PrizeTemplate.Manager(),
        ];
        foreach (var prize in prizes)
        {
            var view = PrizeTemplate.WinCard();
            view.Activate(prize);
            view.Activate(prize);
        }

        Assert.Equal((200, coins + 3, 6), (game.CompanyCash, game.Coins, game.Services.TransportService.GetUnitTotalCount(0)));
        Assert.Equal((profit * 3, time), Boosts());
        Assert.True(game.Services.ManagerService.IsHired(generator.GeneratorId));
        // The profit boost is temporary: after 601 seconds away and a short wait, the multiplier
        // must be back at the value noted at the start.
        game.BeAway(TimeSpan.FromSeconds(601));
        game.Wait(3);
        Assert.Equal(profit, Boosts().Profit);

        (double Profit, double Time) Boosts() =>
            (game.Generators.ProfitBoosts.Value,
                game.Generators.TimeBoosts.Value);
    }

    [Theory]
    [InlineData(1, 1)]
    [InlineData(-1, 0)]
    public void TheCarRacePaysOnePrizeForAWinOnly(float winChance, int prizes)
    {
        LocalData.LastCardChoosenTempCount = 3;
        game.OpenCarRace();
        var race = game.Find<RacingGameUI>().Controller;
        race.WinChance = winChance;
        // Starting without a chosen car must do nothing, hence the disabled controller on the next
        // line; the same button works once car 2 is picked.
        game.Click("race_start");
        Assert.False(race.Enabled);

        game.Click("2");
        game.Click("race_start");
        game.Wait(9);
        // The chosen car must be furthest ahead exactly when a prize was paid, so the picture of
        // the race and its payout cannot disagree.
        Assert.Equal((prizes, prizes == 1), (Prizes, race.Cars.MaxBy(car => car.Position.Y) == race.Cars[2]));
        game.Click("btn_continue");
        game.WaitForGame();
    }

    [Fact]
    public void TheVehiclePrizesNameAndShowTheFirstVehicleAsItsCardOnThisPlanetDoes()
    {
        game.GoToPlanet(KelmConst.MoonId);
        game.Click(game.OpenGames().CasinoScreen.Parts.PlayGame);
        AwaitMachine(winChance: 1);
        var units = game.Find<GeneratorReward>();
        var manager = PrizeTemplate.Manager();

        // Index 0 in the icon path is the first vehicle, and the folder is the planet's. A missing
        // icon yields null and fails the comparison instead of throwing.
        Assert.Equal(("5 free Moon Rickshaws", "moon/vehicle_0"), (units.Name, units.Icon?.Path));
        Assert.Equal(("A free Moon Rickshaw manager", "moon/manager_0"), (manager.Name, manager.Icon?.Path));
    }

    /// <summary>
    /// Call this straight after the click that opens the game: the chance has an effect only if it
    /// is set before the result is drawn.
    /// </summary>
    private SlotMachine AwaitMachine(float winChance)
    {
        game.WaitUntil(() => game.All<SlotMachine>().Count > 0);
        var machine = game.Find<SlotMachine>();
        machine.WinChance = winChance;
        return machine;
    }
}
