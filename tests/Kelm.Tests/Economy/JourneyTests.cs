/*
 * Plays through the game by clicks, from the first trip to the moon to the final flight, and
 * checks what each step costs, resets and unlocks. Each test gets its own game from PinnedGame and
 * disposes it. GameDriver stands in for the player and the clock: a click only starts an
 * animation, so waits follow before the next view is used. Prices come from the game's tables,
 * which lets the tests hold when the tables change.
 */
namespace Kelm.Tests.Economy;

/// <summary>From Earth over the planets and the shipyard to the final flight.</summary>
public sealed class JourneyTests : IDisposable
{
    private readonly GameDriver game = PinnedGame.Start();

    public JourneyTests() => game.HoldOffEvents();

    private IPlanetService Planets => game.Services.PlanetService;
    private IShipModuleService Modules => game.Services.Modules;
    private PlanetInfo Moon => Planets.GetPlanet(KelmConst.MoonId)!;
    /// <summary>
    /// What a planet starts with: the price of the first generator and 1 to spare.
    /// </summary>
    private double StartingCash => game.Services.GenerationService.GetGeneratorUnlockPrice(0) + 1;

    public void Dispose() => game.Dispose();

    [Fact]
    public void TheMoonIsPaidForSpedUpAndLaunchedTo()
    {
        var player = game.Player;
        game.Hire(8);
        player.SetCompanyCash(Moon.Data!.CompanyCashPrice);
        Open("planets");
        // The first click only unfolds the row; the second one tries to pay.
        game.Click("moon");
        game.Click("moon");
        // Cash alone does not buy the trip, and a refused payment must not take any of it.
        Assert.Equal((PlanetState.Closed, Moon.Data.CompanyCashPrice), (Moon.State, game.CompanyCash));

        player.SetSecurities(Moon.Data.SecuritiesPrice);
        game.Click("moon");
        game.Click("moon");
        // Both prices were given exactly, so both balances end at 0.
        Assert.Equal((PlanetState.Opening, 0, 0), (Moon.State, game.CompanyCash, player.Securities.Value));

        var started = game.Clock.Now;
        game.Click("moon");
        game.FinishVideo();
        game.Wait(1);
        // The video takes 1800 seconds off the opening time, and the game time since the click has
        // run off as well. The two are compared to within 3 seconds.
        Assert.Equal(PinnedGame.OpeningSeconds - 1800 - (game.Clock.Now - started).TotalSeconds, Moon.UnlockTimer, 3.0);

        game.WaitUntil(() => Moon.State == PlanetState.ReadyToOpen);
        game.Click("moon");
        game.WaitForReload();
        game.Wait(2);
        // The launch makes the moon current and sets the cash to the starting sum; the units hired
        // on Earth are gone, as the next check shows.
        Assert.Equal((Moon, StartingCash), (Planets.CurrentPlanet, game.CompanyCash));
        Assert.False(game.Services.TransportService.HasUnits(8));
        var terminal = game.Services.GenerationService.GetGetenerator(10);
        // The moon's terminal must be running by itself, without having been clicked.
        Assert.True(terminal is { IsAutomatic: true, GenerateTimer: > 0 });
    }

    [Fact]
    public void APlanetCannotBeSkipped()
    {
        var mars = Planets.GetPlanet(KelmConst.MarsId)!;
        // With all prices at hand, only the moon, which is still closed, can be what keeps mars
        // shut.
        game.Give(mars.Data!.Prices);
        game.Views.Show(ViewType.PlanetsView);
        game.Wait(0.5);
        game.Click("mars_button");
        game.Click("mars_button");
        Assert.Equal(PlanetState.Closed, mars.State);
    }

    [Fact]
    public void ARowIsOrangeWithARocketOnlyForATripThatCanBePaid()
    {
        game.Views.Show(ViewType.PlanetsView);
        game.Wait(0.5);
        var (moon, mars) = (Row(KelmConst.MoonId), Row(KelmConst.MarsId));
        Assert.Equal((Tone.Neutral, false, "Prices"), Face(moon));
        game.Click("moon");
        Assert.Equal((Tone.Neutral, false, "Hide"), Face(moon));
        game.Click("moon");

        game.Give(Moon.Data!.Prices);
        // The row changes as soon as the money is there, without being opened again.
        Assert.Equal((Tone.Cash, true, "Travel"), Face(moon));
        game.Click("moon");
        Assert.Equal((Tone.Cash, true, "Travel"), Face(moon));
        Assert.Equal((Tone.Neutral, false, "Prices"), Face(mars));
        game.Give(Planets.GetPlanet(KelmConst.MarsId)!.Data!.Prices);
        game.Click("mars_button");
        // Mars can be paid for now but stays grey, because the moon before it is not open.
        Assert.Equal((Tone.Neutral, false, "Hide"), Face(mars));

        PlanetView Row(int id) => game.Find<PlanetView>(row => row.PlanetId == id);
        // Reduces a row to what the player sees: the colour of its button, the rocket and the
        // label.
        static (Tone, bool, string) Face(PlanetView row) =>
            (row.ActionButton.Node.Require<ButtonSkin>().Tone, row.RocketImage.Node.ActiveSelf, row.ButtonLabel.PlainText);
    }

    [Fact]
    public void QuittingDuringTheLaunchDoesNotKeepTheOldCash()
    {
        game.GiveCash(1e9);
        Planets.ForceSetOpened(KelmConst.MoonId);
        // The relaunch follows at once, with no time for the launch to finish, so the billion must
        // not come back from the save.
        game.Relaunch();
        Assert.Equal(StartingCash, game.CompanyCash);

        game.GiveCash(100);
        game.Relaunch();
        // The cash is reset only once per launch; a second relaunch keeps what was earned since.
        Assert.Equal(StartingCash + 100, game.CompanyCash);
    }

    [Fact]
    public void TheShipyardSellsWhatThePlanetOffersAndTurnsPagesBySwipe()
    {
        // Pays for the first two modules, so a lack of money cannot explain why the second stays
        // locked.
        game.Give([.. Modules.Modules.Take(2).Select(module => module.Cost)]);
        game.Wait(1);
        Assert.True(game.Find<ModuleAlert>().Alerts[0].ActiveSelf);
        Open("modules");
        var page = game.Find<SingleModuleView>();

        game.Click(page.BuyButton);
        // A swipe to the left turns to the next page, that of module 1.
        game.Drag(new Vector2(400, 100), new Vector2(-400, 100));
        game.Wait(2.5);

        Assert.Equal([ShipModuleState.Opened, ShipModuleState.Locked], Modules.Modules.Take(2).Select(module => module.State));
        Assert.Equal(Modules.GetModule(1)!.LocalizedName, page.NameText.Text);
        Assert.False(game.CanClick(page.BuyButton));
        // The cast turns any opacity below 1 into 0. The bought part is in place and solid, the
        // part of the page now shown is in place but not solid, and the third is still out of
        // place.
        Assert.Equal([(true, 1), (true, 0), (false, 0)],
            page.ModuleParts.Take(3).Select(part => (part.Node.Position == part.VisiblePosition, (int)part.Image.Color.A)));
    }

    [Fact]
    public void EachWinStartsAfreshOnEarthAndPaysDouble()
    {
        var defaults = game.Tables.Defaults;
        game.GoToPlanet(KelmConst.MarsId);
        game.Wait(2);
        Assert.True(game.Services.TransportService.HasUnits(11));

        // The second round starts from the state that the first win left behind, which is how the
        // doubling shows.
        foreach (var reward in (int[])[defaults.baseWinCoinReward, defaults.baseWinCoinReward * 2])
        {
            Open("planets");
            // The ship cannot start while a module is missing; the loop below builds them all.
            Assert.False(game.CanClick(game.Find<PlanetsView>().StartShipButton));
            for (var id = 0; id < Modules.Modules.Count; id++)
                game.BuildModule(id);
            game.Click("btn_start_ship");
            game.Wait(0.5);
            game.Click(game.Find<EndGameView>().GetRewardButton, times: 2);
            game.WaitForReload();
            game.Wait(2);

            // Coins start over too: the second round ends with the starting coins and twice the
            // base reward, without the reward of the first. The second click on the button must
            // not pay again.
            Assert.Equal((KelmConst.EarthId, defaults.startCoins + reward), (Planets.CurrentPlanet.Id, game.Coins));
            Assert.Equal(0, game.Services.TransportService.TotalCountOfGenerators);
            Assert.Equal(GeneratorState.Unlockable, game.Services.GenerationService.GetGetenerator(0).State);
            // The modules are for sale again on Earth only; those of other planets are not
            // available.
            Assert.All(Modules.Modules,
                module => Assert.Equal(module.Data.PlanetId == 0, module.State == ShipModuleState.Available));
        }
    }

    [Fact]
    public void BuyingTheLastModuleLeadsToTheFinalFlight()
    {
        game.GoToPlanet(KelmConst.TitanId);
        // Exactly the sum of all prices, so each purchase must take its own price and no more.
        game.GiveCash(Modules.Modules.Sum(module => module.Price));
        Open("modules");
        foreach (var module in Modules.Modules)
        {
            game.Click($"ModuleDot{module.Id}");
            // The dot has to show its alert until its module is bought, so this is checked before
            // the click on BuyModule.
            Assert.True(game.Find<ModuleDot>(dot => dot.ModuleId == module.Id).Alert.IsActive);
            game.Click("BuyModule");
        }

        // The view is found without being opened here, as the last purchase brings it up.
        game.Click(game.Find<CompletedModulesView>().FlyButton);
        game.Wait(0.7);
        game.Click("btn_start_ship");
        game.Wait(0.5);

        Assert.True(game.CanClick(game.Find<EndGameView>().GetRewardButton));
    }

    [Fact]
    public void TheArrowKeysSlideTheHeadersPlanetsOnlyForADeveloper()
    {
        var icons = game.Find<PlanetHeaderLineView>().PlanetViews;
        // Copied into a list, since the icons change their index as they slide.
        var laidOut = icons.Select(icon => icon.CurrentIndex).ToList();
        Slide(game, Key.Right, times: 2);
        // Two presses one way and three the other cannot cancel out, so a key that worked would be
        // noticed.
        Slide(game, Key.Left, times: 3);
        Assert.Equal(laidOut, icons.Select(icon => icon.CurrentIndex));

        using var developer = GameDriver.NewGame(new() { Settings = new() { Developer = true } });
        icons = developer.Find<PlanetHeaderLineView>().PlanetViews;
        Slide(developer, Key.Right, times: 7);
        // The slide stops when the last planet reaches index 1, the place of the current planet,
        // however many presses follow.
        Assert.Equal([-4, -3, -2, -1, 0, 1], icons.Select(icon => icon.CurrentIndex));
        Slide(developer, Key.Left, times: 10);
        // The other end is reached when the first planet stands at 4 and is the only one showing.
        // From -4 that is eight steps, so the ten presses also try to go past it.
        Assert.Equal((4, 1), (icons[0].CurrentIndex, icons.Count(icon => icon.IsLive)));

        static void Slide(GameDriver game, Key key, int times)
        {
            for (var i = 0; i < times; i++)
            {
                game.Press(key);
                // Lets one slide end before the next key is pressed.
                game.Wait(0.3);
            }
        }
    }

    [Theory]
    [InlineData(KelmConst.EarthId, new[] { 0, 1, 2, 3 })]
    [InlineData(KelmConst.TitanId, new[] { 4, 5 })]
    public void TheHeaderShowsThePlanetsAroundTheCurrentOne(int current, int[] shown)
    {
        game.GoToPlanet(current);
        // Icons show at the indexes 0 to 4. Earth stands at 1 with nothing before it, so three
        // planets follow; Titan is the last, so only the planet before it shows beside it.
        Assert.Equal(shown, game.All<PlanetHeaderMenuIconView>().Select(icon => icon.PlanetId));
        Assert.Equal(current, game.Find<PlanetHeaderMenuIconView>(icon => icon.CurrentIndex == 1).PlanetId);
    }

    /// <summary>
    /// Clicks a card in the header and waits until its view has opened and can be clicked.
    /// </summary>
    private void Open(string headerCard)
    {
        game.Click(headerCard);
        game.Wait(0.7);
    }
}
