namespace Kelm.Tests.MainScreen;

public sealed class TileTests : IDisposable
{
    private readonly GameDriver game = GameDriver.NewGame();

    private UnlockedGeneratorView Rickshaw => game.Find<UnlockedGeneratorView>(tile => tile.GeneratorId == 0);

    public void Dispose() => game.Dispose();

    [Fact]
    public void ATapFillsTheBarPaysOnceAndTheHeaderCountsUp()
    {
        game.Click("rickshaw_unlock");
        game.Wait(1);
        var round = game.Services.GenerationService.GetGetenerator(0).ProfitResult;
        double before = game.CompanyCash;

        game.Click("generate_rickshaw");
        game.Wait(round.GenerationInterval / 2);
        Assert.InRange(Rickshaw.Round.ProgressImage.FillAmount, 0.4, 0.7);
        Assert.Equal(before, game.CompanyCash);

        game.WaitUntil(() => game.CompanyCash > before);
        Assert.Single(Rickshaw.FloatingCash.Parent.Children, text => text.IsActive);
        game.Wait(round.GenerationInterval * 3);
        Assert.InRange(game.CompanyCash - before, round.ValuePerRound * 0.99, round.ValuePerRound * 1.1);
        Assert.Equal(
            RichTextReader.Strip(KelmUtils.GetCurrencyString(new CurrencyNumber(game.CompanyCash))).Trim(),
            RichTextReader.Strip(game.Find<CurrencyView>().CompanyCashText!.Text).Trim());
    }

    [Fact]
    public void TheQuantityCyclesSurvivesARestartAndMaxBuysWhatItShows()
    {
        game.Own(0);
        var shown = new List<string>();
        for (int i = 0; i < 7; i++)
        {
            game.Click(Rickshaw.Purchase.GeneratorCountButton);
            shown.Add(RichTextReader.Strip(Rickshaw.Purchase.GeneratorCountButton.ButtonText.Text));
        }

        Assert.Equal(["x10", "x100", "xMAX", "x1", "x10", "x100", "xMAX"], shown);
        game.Relaunch();
        game.GiveCash(game.Services.GenerationService.CalculatePrice(17, 1, 0));
        int offered = int.Parse(Rickshaw.Purchase.BuyCountText.Text);
        game.Click("buy_rickshaw");
        Assert.InRange(offered, 17, 18);
        Assert.Equal(1 + offered, game.Services.TransportService.GetUnitTotalCount(0));
        Assert.False(game.CanClick(Rickshaw.Purchase.BuyGeneratorButton));
    }

    [Fact]
    public void ResearchWaitsForTheVehicleBeforeItAndADoubleClickPaysOnce()
    {
        game.GiveCoins(150);
        int coins = game.Coins;
        game.Click(Research(4).ResearchButton);
        Assert.True(game.IsOpen(ViewType.DependGeneratorView));
        Assert.Equal(coins, game.Coins);
        game.Click("btn_ok");

        game.Own(3);
        int price = game.Services.GenerationService.GetGetenerator(4).ResearchPrice(game.Services.PlanetService);
        var button = Research(4).ResearchButton;
        coins = game.Coins;
        button.Press();
        button.Press();
        Assert.Equal(coins - price, game.Coins);
        game.Wait(1);
        Assert.Contains(game.All<LockedGeneratorView>(), tile => tile.Node.Parent!.Name == "Slot4");

        Assert.True(Research(9).MarsLockObject!.IsActive);
        Assert.False(game.CanClick(Research(9).ResearchButton));
    }

    [Theory]
    [InlineData(-3, "00:00:00")]
    [InlineData(3725.9, "01:02:05")]
    [InlineData(25 * 3600, "25:00:00")]
    public void TheTimerCountsHoursPastADay(double seconds, string text) => Assert.Equal(text, ClockText.Of(seconds));

    private ResearchGeneratorView Research(int id) => game.Find<ResearchGeneratorView>(tile => tile.Node.Parent!.Name == $"Slot{id}");
}
