/*
 * Sends command lines to the console of a running game and checks what follows, either in the
 * console's own log, in the engine log or in the game's state. Run is the usual path: it notes the
 * log, runs the line, lets some frames pass and returns the entries that are new. xUnit builds a
 * fresh instance for each test case and disposes it afterwards, so cases share no game and can
 * spend, reset or reload freely. Passing frames: 0 reads the result before game time moves on,
 * which the exact comparisons of cash and timers depend on.
 */
namespace Kelm.Tests.Console;

public sealed class CommandTests : IDisposable
{
    private readonly GameDriver game = GameDriver.NewGame();

    /// <summary>
    /// Looked up at each use and not kept in a field, so a test that relaunches or reloads gets the
    /// service that the driver holds by then.
    /// </summary>
    private ConsoleService Console => (ConsoleService)game.Services.GetService<IConsoleService>();
    private IPlayerService Player => game.Player;

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The first rows fix how a line is read: the verb may be in capitals, and double blanks or a
    /// tab separate words. The case of a name is up to the command: add refuses COINS, while SET
    /// COINS works in a later test. A number that cannot be read counts as 0, so "add coins five"
    /// adds 0 coins. The expected text is a beginning, as live values may follow it.
    /// </summary>
    [Theory]
    [InlineData("ADD  coins\t5", "<color=green>added 5 coins</color>")]
    [InlineData("add coins five", "<color=green>added 0 coins</color>")]
    [InlineData("add COINS 5", "<color=orange>invalid name COINS</color>")]
    [InlineData("echo hello world", "<color=yellow>echo hello world</color>")]
    [InlineData("sub x20timer 5", "<color=orange>megaboost not active</color>")]
    [InlineData("unit broke 0 5", "<color=yellow>added 0 brokened units to generator => 0</color>")]
    [InlineData("print Balance", "<color=green>COMPANY => ")]
    [InlineData("print gens", "<color=yellow>GLOBAL PROFIT BOOSTS =>")]
    [InlineData("print indices", "<color=lightblue>planet => 0 index => ")]
    [InlineData("print personalproducts", "<color=white>type => Transport, count => ")]
    [InlineData("print genplanetmult", "<color=fuchsia>PROFIT: ")]
    [InlineData("print prfincrfact", "<color=aqua>Profit increment factor, gen id = 0")]
    [InlineData("print profitperround 0", "<color=yellow>")]
    [InlineData("print tutorial", "<color=lightblue>NoneTutorialState, is active: ")]
    [InlineData("print upgrades", "<color=white>")]
    [InlineData("net secretary", "<color=green>Secretaries loaded=>")]
    [InlineData("net ships", "<color=fuchsia>")]
    [InlineData("net mechanic", "<color=green>")]
    [InlineData("net strength", "<color=green>")]
    [InlineData("net bank", "<color=yellow>")]
    [InlineData("net planettrans", "<color=aqua>")]
    [InlineData("net impr", "<color=orange>")]
    [InlineData("net manimpr", "<color=yellow>")]
    [InlineData("test sound", "<color=fuchsia>playing sound => buyCoins</color>")]
    public void CommandsAnswerInTheLog(string line, string start)
    {
        var output = Run(line);
        // Indexing the first entry also fails the test when the command has written nothing.
        Assert.StartsWith(start, output[0]);

        // A record without a text form of its own would print as its class name.
        Assert.DoesNotContain(output, text => text.Contains("Kelm.Game"));
    }

    /// <summary>
    /// A null complaint means that the line must pass in silence. That covers amounts such as NaN,
    /// Infinity and 1e39, which is past the largest float, and names in the wrong case, such as
    /// GENS.
    /// </summary>
    [Theory]
    [InlineData("", "invalid command => ")]
    [InlineData("foo bar", "invalid command => foo bar")]
    [InlineData("unit live 99 5", "unknown generator => 99")]
    [InlineData("unit broke 99 5", "unknown generator => 99")]
    [InlineData("print profitperround 99", "unknown generator => 99")]
    [InlineData("get profitstats 99", "unknown generator => 99")]
    [InlineData("add playercash NaN", null)]
    [InlineData("add playercash Infinity", null)]
    [InlineData("add playercash 1e39", null)]
    [InlineData("print GENS", null)]
    [InlineData("view Bank", null)]
    [InlineData("time", null)]
    [InlineData("write 5", null)]
    [InlineData("transform cash", null)]
    public void BadOrIdleLinesChangeNothing(string line, string? complaint)
    {
        // Saves first, because Prefs would otherwise return the records of an earlier save and
        // hide a change that is still in memory.
        string[] Stored()
        {
            game.Services.SaveService.SaveAll();
            string[] keys = ["currency_info", "generation_service", "transport_units_service"];
            return [.. keys.Select(key => Prefs.GetString(key))];
        }

        var before = Stored();
        // No frames run between the two snapshots, so a difference could come from nothing but the
        // command.
        Assert.Equal(complaint is null ? [] : [$"<color=red>{complaint}</color>"], Run(line, frames: 0));
        Assert.Equal(before, Stored());
    }

    [Fact]
    public void CheatsReachTheWalletTheUnitsAndTheStaff()
    {
        // Generator 0 gets its manager first, so that the IsManual check after "reset" shows a
        // change and not the starting state.
        game.Hire(0);
        Player.SetCompanyCash(500);
        var units = game.Services.TransportService;
        string[] lines = ["SET COINS 7", "add playercash 1.5e3", "unit live 1 8", "unit broke 1 3", "add reports 4", "reset"];
        foreach (var line in lines)
            Run(line, frames: 0);
        Assert.Equal((7, 1500), (game.Coins, Player.PlayerCash.Value));
        // Broken units are taken from the live ones: 8 live with 3 broken leaves 5 live and 3
        // broken.
        Assert.Equal((5, 3), (units.GetUnitLiveCount(1), units.GetUnitBrokenedCount(1)));
        Assert.Equal(4, game.Services.SecretaryService.GetReportCount(0));
        Assert.True(game.Services.GenerationService.GetGetenerator(0).IsManual);

        // Read before the command, which may raise the maximum itself. The argument is a factor on
        // that maximum: with a highest cash of 500, "add balance 2" adds 1000 to the 500 in hand.
        var highest = Player.MaxCompanyCash;
        Run("add balance 2", frames: 0);
        Assert.Equal(500 + 2 * highest, game.CompanyCash);
    }

    [Fact]
    public void ThePriceCommandsPayForWhatTheyName()
    {
        var services = game.Services;
        Run("add nextplanet");
        Assert.True(Player.IsEnoughCurrencies(services.ResourceService.Planets.GetPlanet(1)!.Prices));
        Run("add module");
        Assert.True(Player.IsEnough(services.Modules.Modules[0].Cost));
        // The purse is emptied so that the cash afterwards is the payment alone, which must equal
        // the price of the cheapest product.
        Player.SetCompanyCash(0);
        Run("add forproduct");
        Assert.Equal(services.ResourceService.PersonalProducts.ProductCollection.Min(product => product.Price), game.CompanyCash);
    }

    [Theory]
    [InlineData("view bank", ViewType.BankView)]
    [InlineData("view investor", ViewType.InvestorsView)]
    [InlineData("view confirm", ViewType.InvestorConfirmMessageBox)]
    [InlineData("view history", ViewType.HistoryView)]
    [InlineData("view main", ViewType.MainView)]
    [InlineData("view dialog", ViewType.TutorialDialogView)]
    [InlineData("view rateapp", ViewType.RateAppView)]
    [InlineData("view waitad", ViewType.WaitAdView)]
    [InlineData("set end", ViewType.EndGameView)]
    public void ViewsOpenWithMadeUpData(string line, ViewType view)
    {
        // Subscribed after the launch and before the command, so views shown at the start do not
        // count. Others may open along with the wanted one, hence Contains.
        var shown = new List<ViewType>();
        GameEvents.ViewShowed.Subscribe(shown.Add);
        Run(line);
        Assert.Contains(view, shown);
    }

    [Theory]
    [InlineData("get profitstats 0", "<color=fuchsia>")]
    [InlineData("print gendiff", "ref equals => True")]
    [InlineData("set planetprofitmult 2.5", "set planetprofitmult => 2.5")]
    [InlineData("spawn achievment 7 Trailblazer", "Trailblazer")]
    public void SomeCommandsAnswerInTheEngineLogOnly(string line, string answer)
    {
        // The console's log must stay empty while the engine log gets the answer. With no frames
        // run, no later message can take the last place.
        Assert.Empty(Run(line, frames: 0));
        Assert.Contains(answer, game.Log.Last().Message);
    }

    [Fact]
    public void AddingEverythingSurvivesARelaunch()
    {
        var (coins, boxes) = (game.Coins, game.Services.RewardsService.AvailableRewards);
        Run("add all", frames: 0);
        Run("add rewards 3", frames: 0);
        game.Relaunch();

        // A double holds about 16 digits, so small sums owned before vanish in 1e40 and the
        // comparison can be exact.
        Assert.All([Player.CompanyCash, Player.PlayerCash, Player.Securities], money => Assert.Equal(1e40, money.Value));
        Assert.Equal((coins + 1_000_000, boxes + 3), (game.Coins, game.Services.RewardsService.AvailableRewards));
    }

    [Fact]
    public void SubShortensARunningBoostAndCanEndIt()
    {
        var boost = game.Services.GetService<IX20BoostService>();
        game.Own(0);
        game.WaitUntil(() => boost.State == BoostState.ReadyToActivate, timeout: 600);
        boost.Activate();
        // Taken just before the command, and no frame runs in between, so the timer differs by the
        // 5 taken off and not by time played.
        var left = boost.ActiveTimer;

        Run("sub X20Timer 5", frames: 0);
        Assert.Equal(left - 5, boost.ActiveTimer);
        Run("sub x20timer 9999");
        Assert.NotEqual(BoostState.Active, boost.State);
    }

    [Fact]
    public void TheFingerAndTheOfferButtonCanBeCalledUp()
    {
        Run("view finger");
        Assert.Single(game.All<TutorialFinger>());
        Run("view offerbutton", frames: 0);
        Assert.True(game.Find<OfferButtonContainer>().SpecialOfferButtonObject!.IsActive);
    }

    [Fact]
    public void TypedBoostsAreAllTakenOffAgain()
    {
        game.Own(0);
        game.Wait(1);
        // Six boosts for the game as a whole and six for each active generator: with one active
        // generator, 12. The same number must be reported as removed, which takes more frames than
        // Run grants by default.
        var count = 6 + 6 * game.Generators.ActiveGenerators.Count;
        var output = Run("test typedboost", frames: 100);
        Assert.Contains($"<color=yellow>boosts added: {count}</color>", output);
        Assert.Contains($"<color=yellow>boosts removed: {count}</color>", output);
    }

    [Fact]
    public void StartingATutorialStepTopsUpTheCashForAStatusGood()
    {
        Run("tut start 25", frames: 0);
        Assert.True(Player.ProductNotifier.TargetCash >= Player.ProductNotifier.NotPurchasedMinPriceProduct!.Price);
        Assert.True(game.Services.TutorialService.GetState((TutorialStateName)25)!.IsActive);
    }

    [Fact]
    public void ATopUpThatCannotSucceedGivesUp()
    {
        // Changes one value of the table so that no top-up can reach its target, and the command
        // has to give up instead of trying on.
        static void TaxEverything(GameDriver _) =>
            Pinning.Pin("personal_improvements", (_, table) => table["convertData"]!["officialPercent"] = 1);


        // The table must be changed before the launch, and the shared game is already running, so
        // this test starts its own. Run would send the line to the shared game, hence the direct
        // call below.
        using var taxed = GameDriver.NewGame(new() { BeforeLaunch = TaxEverything });
        taxed.Find<ConsoleService>().RunCommand("tut start 25");
        Assert.StartsWith("unable to top up", taxed.Log.Last().Message);
        Assert.False(taxed.Services.TutorialService.GetState((TutorialStateName)25)!.IsActive);
    }

    [Fact]
    public void SkippingTheTutorialAndForcingTheNextPlanetLoadsTheMoon()
    {
        Run("skip tutorial");
        // Runs no frames itself and leaves the passing of time to WaitForReload.
        Run("set nextplanet", frames: 0);
        game.WaitForReload();
        Assert.True(game.Services.TutorialService.IsCompleted);
        Assert.Equal(KelmConst.MoonId, game.Services.PlanetService.CurrentPlanet.Id);
    }

    /// <summary>
    /// Returns the decorated text of the entries that the line added. The default of ten frames
    /// lets commands that work over several frames finish; 0 shows what is there at once.
    /// </summary>
    private List<string> Run(string line, int frames = 10)
    {
        // Compared as sets and not by position, because the log drops its oldest lines when full,
        // which would shift an index. Except also leaves out repeats: equal new entries come back
        // once.
        var before = Console.OutputList.ToHashSet();
        Console.RunCommand(line);
        game.Frames(frames);
        return [.. Console.OutputList.Except(before).Select(entry => entry.DecoratedString)];
    }
}
