/*
 * Checks the business tiles of the main screen: tapping for a round, buying, researching, the
 * timer and what remains after a sale. Every test case gets a fresh pinned game, which Dispose
 * ends. The tests act through the tile's buttons and compare what the tile shows with the figures
 * of the services behind it. Rickshaw and Research look their tile up on each use, because
 * purchases and relaunches replace tiles.
 */
namespace Kelm.Tests.MainScreen;

public sealed class TileTests : IDisposable
{
    private readonly GameDriver game = PinnedGame.Start();

    private UnlockedGeneratorView Rickshaw => game.Find<UnlockedGeneratorView>(tile => tile.GeneratorId == 0);

    public void Dispose() => game.Dispose();

    [Fact]
    public void ATapFillsTheBarPaysOnceAndTheHeaderCountsUp()
    {
        game.Click("rickshaw_unlock");
        game.Wait(1);
        var round = game.Services.GenerationService.GetGetenerator(0).ProfitResult;
        // Read after the unlock has been paid for, so the differences below contain only the
        // round's pay.
        var before = game.CompanyCash;

        game.Click("generate_rickshaw");
        game.Wait(round.GenerationInterval / 2);
        // Halfway through, the bar may be a few frames off one half, and nothing may have been
        // paid yet.
        Assert.InRange(Rickshaw.Round.ProgressImage.FillAmount, 0.4, 0.7);
        Assert.Equal(before, game.CompanyCash);

        game.WaitUntil(() => game.CompanyCash > before);
        Assert.Single(Rickshaw.FloatingCash.Parent.Children, text => text.IsActive);
        // Three more round lengths would let a round that restarted by itself pay again and break
        // the upper limit of 1.1 rounds.
        game.Wait(round.GenerationInterval * 3);
        Assert.InRange(game.CompanyCash - before, round.ValuePerRound * 0.99, round.ValuePerRound * 1.1);
        Assert.Equal(
            RichTextReader.Strip(KelmUtils.GetCurrencyString(new CurrencyNumber(game.CompanyCash))).Trim(),
            game.Find<CurrencyView>().CompanyCashText!.PlainText.Trim());
    }

    [Fact]
    public void WhatCashAloneCannotBuyNamesTheMissingVehicle()
    {
        // Enough cash that the missing rickshaw is the reason for a refusal, and not the price.
        game.GiveCash(1e5);
        Assert.Equal((true, true, true), RickshawIsAskedFor());

        game.Tap("rickshaw_unlock");
        Assert.Equal((false, false, false), RickshawIsAskedFor());

        (bool OnTile, bool ByUpgrades, bool ByManagers) RickshawIsAskedFor() =>
            (game.Shows("Rickshaw first"), IsAskedForIn("upgrades"), IsAskedForIn("managers"));

        // Closes the screen and waits before returning, so that the next check starts from the
        // main screen.
        bool IsAskedForIn(string screen)
        {
            game.OpenFromMenu(screen);
            game.Wait(1);
            var isAsked = game.Shows("Unlock Rickshaw first");
            game.CloseViews();
            game.Wait(1.5);
            return isAsked;
        }
    }

    [Fact]
    public void TheQuantityCyclesSurvivesARestartAndMaxBuysWhatItShows()
    {
        game.Own(0);
        var shown = new List<string>();
        for (var i = 0; i < 7; i++)
        {
            game.Click(Rickshaw.Purchase.GeneratorCountButton);
            shown.Add(Rickshaw.Purchase.GeneratorCountButton.ButtonText.PlainText);
        }

        // Seven clicks go round the four steps almost twice and stop on xMAX, so that is the
        // setting the relaunch must keep.
        Assert.Equal(["x10", "x100", "xMAX", "x1", "x10", "x100", "xMAX"], shown);
        game.Relaunch();
        // The price of 17 units with one already owned. The maximum must therefore offer 17, bring
        // the total to 18 and leave too little for another.
        game.GiveCash(game.Services.GenerationService.CalculatePrice(17, 1, 0));
        var offered = int.Parse(Rickshaw.Purchase.BuyCountText.Text);
        game.Click("buy_rickshaw");
        Assert.Equal(17, offered);
        Assert.Equal(1 + offered, game.Services.TransportService.GetUnitTotalCount(0));
        Assert.False(game.CanClick(Rickshaw.Purchase.BuyGeneratorButton));
    }

    [Fact]
    public void ResearchWaitsForTheVehicleBeforeItAndADoubleClickPaysOnce()
    {
        // Ten times the price, so the first refusal cannot be due to a lack of coins.
        game.GiveCoins(10 * PinnedGame.ResearchPrice);
        var coins = game.Coins;
        game.Click(Research(4).ResearchButton);
        Assert.True(game.IsOpen(ViewType.DependGeneratorView));
        Assert.Equal(coins, game.Coins);
        game.Click("btn_ok");

        game.Own(3);
        var button = Research(4).ResearchButton;

        // Short frames, so that both clicks come before the tile gives way.
        game.FrameSeconds = 0.001;
        game.Click(button, times: 2);
        // The button is still live after both clicks, so the second one could reach it and the
        // single charge is not just a matter of the tile having gone.
        Assert.True(button.IsLive);
        Assert.Equal(coins - PinnedGame.ResearchPrice, game.Coins);
        game.FrameSeconds = 0.1;
        game.Wait(1);
        Assert.Contains(game.All<LockedGeneratorView>(), tile => tile.Node.Parent!.Name == "Slot4");

        Assert.True(Research(9).MarsLockObject!.IsActive);
        Assert.False(game.CanClick(Research(9).ResearchButton));
    }

    /// <summary>
    /// Negative time reads as zero, 3725.9 seconds are 1 hour, 2 minutes and 5 seconds with the
    /// fraction dropped, and hours run on past 24.
    /// </summary>
    [Theory]
    [InlineData(-3, "00:00:00")]
    [InlineData(3725.9, "01:02:05")]
    [InlineData(25 * 3600, "25:00:00")]
    public void TheTimerCountsHoursPastADay(double seconds, string text) => Assert.Equal(text, ClockText.Of(seconds));

    [Fact]
    public void AnIdleTileShowsTheLengthOfItsNextRound()
    {
        var taxi = game.Own(1);
        var timer = game.Find<UnlockedGeneratorView>().Round.TimerText;
        game.Wait(0.5);
        Assert.Equal("00:00:03", timer.Text);

        // The speed factor stretches the 3-second round to 3 × 32,768 = 98,304 seconds, which is
        // 27 hours, 18 minutes and 24 seconds.
        taxi.AddTimeBoost(BoostInfo.CreateTemp("slow", 1.0 / 32_768));
        game.Wait(0.5);
        Assert.Equal("27:18:24", timer.Text);
    }

    [Fact]
    public void ARoundTooQuickToFollowShowsAsAFullBarAndARate()
    {
        game.Hire(0, 5).AddTimeBoost(BoostInfo.CreateTemp("quick", 1000));
        game.Wait(1);

        Assert.Equal((1, ""), (Rickshaw.Round.ProgressImage.FillAmount, Rickshaw.Round.TimerText.Text));
        Assert.EndsWith($" / {"SEC".GetLocalizedString()}", Rickshaw.Round.ProfitCountText.Text);
    }

    [Fact]
    public void BuyingPaysTheRunningRoundSoFarToTheCompanyAndItsManager()
    {
        game.GiveCash(10_000);
        var bus = game.Hire(2);
        game.Wait(3);
        // Read just before the click. The running round goes on for a few frames until the
        // purchase, hence the five percent allowed above it.
        var earned = bus.AccumulatedCash;

        game.Click(game.Find<UnlockedGeneratorView>().Purchase.BuyGeneratorButton);

        var paid = game.Player.LifetimeEarnings;
        Assert.InRange(paid, earned, earned * 1.05);
        Assert.Equal(paid, game.Services.ManagerService.GetManager(2).CashOnHand);
        // Paying out the part of the round already run must also start the timer again, or the
        // same time would be paid twice.
        Assert.InRange(bus.GenerateTimer, 0, 0.1);
    }

    [Theory]
    [InlineData(KelmConst.MarsId, new[] { 10, 11 })]
    [InlineData(KelmConst.TitanId, new[] { 10, 11, 12, 13, 14, 15 })]
    public void ThePlanetsLeftBehindRunTheirBusinessesAgainAfterASale(int planet, int[] businesses)
    {
        game.GoToPlanet(planet);
        game.Services.SaveService.ResetByInvestors();
        game.Relaunch();

        // Compares ids and order, so a missing, extra or misplaced tile fails. Each business must
        // also come back with one unit and run automatically.
        Assert.Equal(businesses, game.All<UnlockedGeneratorView>().Select(tile => tile.GeneratorId));
        Assert.All(game.All<UnlockedGeneratorView>(), tile => Assert.Equal(tile.NameText.Text, tile.GeneratorName));
        Assert.All(businesses, id => Assert.Equal(
            (1, true),
            (game.Services.TransportService.GetUnitTotalCount(id), game.Generators.IsAutomatic(id))));
    }

    /// <summary>
    /// Tiles are told apart by the name of their parent slot. Once researched, a slot holds a
    /// locked tile and this search no longer finds it.
    /// </summary>
    private ResearchGeneratorView Research(int id) =>
        game.Find<ResearchGeneratorView>(tile => tile.Node.Parent!.Name == $"Slot{id}");
}
