/*
 * Presses Escape on popups and minigames in a running game and checks what closes, what stays and
 * what the player gained or lost. Two tables hold the cases: Popups pairs a view with a function
 * that opens it, and Minigames holds functions that start a game. The theories receive only the
 * names and look the functions up. An opener prepares the game, notes the values that matter and
 * returns a check, which runs after the key has been pressed.
 */
namespace Kelm.Tests.Views;

/// <summary>Escape closes every popup that has a way out, or gives its gentlest answer, however the popup was opened.</summary>
public sealed class BackKeyTests : IDisposable
{
    /// <summary>
    /// The test framework makes a new instance of the class for each case, so no case sees the
    /// popups or coins of another. Dispose ends the game afterwards.
    /// </summary>
    private readonly GameDriver game = GameDriver.NewGame();

    public BackKeyTests() => game.HoldOffEvents();

    // Each opens a popup as the gallery or the game does, and returns a check that the player's answer was the gentlest.
    private static readonly Dictionary<string, (ViewType View, Func<GameDriver, Action> Open)> Popups = new()
    {
        ["welcome back, shown once the main screen is clear"] = (ViewType.BackToGameView, WelcomeBack),
        ["rate prompt, shown by its service"] = (ViewType.RateAppView, RatePrompt),
        ["enhancement, from the tile"] = (ViewType.EnahnceManagerView, Enhancement),
        ["first time, skipped"] = (ViewType.FirstTimeView, FirstTime),
        ["transfer warning"] = (ViewType.TransferWarningView, Shown(ViewType.TransferWarningView, 96_000d)),
        ["wait for a video"] = (ViewType.WaitAdView, VideoWait),
        ["debug window"] = (ViewType.DebugView, Shown(ViewType.DebugView)),
        ["coins needed"] = (ViewType.CoinRequiredView, Shown(ViewType.CoinRequiredView, 50)),
        ["staff"] = (ViewType.ManagementView, Shown(ViewType.ManagementView, 0)),
        ["planets"] = (ViewType.PlanetsView, Shown(ViewType.PlanetsView)),
        ["ship modules"] = (ViewType.BuyModuleView, Shown(ViewType.BuyModuleView)),
        ["upgrades and shop"] = (ViewType.UpgradesView, Shown(ViewType.UpgradesView)),
        ["investors"] = (ViewType.InvestorsView, Shown(ViewType.InvestorsView)),
        ["sales history"] = (ViewType.HistoryView, Shown(ViewType.HistoryView, new List<HistoryEntry>())),
        ["profile"] = (ViewType.ProfileView, Shown(ViewType.ProfileView)),
        ["statistics"] = (ViewType.StatsView, Shown(ViewType.StatsView)),
        ["social"] = (ViewType.SocialView, Shown(ViewType.SocialView)),
        ["manager list"] = (ViewType.ManagersView, Shown(ViewType.ManagersView)),
        ["double profit"] = (ViewType.X2ProfitView, Shown(ViewType.X2ProfitView)),
        ["reward boxes"] = (ViewType.RewardsView, Shown(ViewType.RewardsView)),
        ["sibling game"] = (ViewType.WQZAdView, Shown(ViewType.WQZAdView)),
        ["help"] = (ViewType.HelpView, Shown(ViewType.HelpView)),
    };

    /// <summary>
    /// Built from the table's keys, so a new entry in Popups becomes a case without another change.
    /// The names must stay unique, as they are also the lookup keys.
    /// </summary>
    public static TheoryData<string> PopupNames => [.. Popups.Keys];

    // Each starts a minigame from a window, as the player does, and names the result's way out and that window.
    private static readonly Dictionary<string, Func<GameDriver, Minigame>> Minigames = new()
    {
        ["slot machine, lost"] = game => SlotMachine(game, winChance: 0),
        ["slot machine, won"] = game => SlotMachine(game, winChance: 1),
        ["kickback"] = Kickback,
        ["runner"] = Runner,
    };

    public static TheoryData<string> MinigameNames => [.. Minigames.Keys];

    public void Dispose() => game.Dispose();

    [Theory]
    [MemberData(nameof(PopupNames))]
    public void OnePressClosesThePopupWithItsGentlestAnswer(string popup)
    {
        var (view, open) = Popups[popup];
        // Opening may take a while, as for the popups that a service shows, so the returned check
        // is kept and the view is awaited separately.
        var isGentle = open(game);
        game.WaitUntil(() => game.IsOpen(view));
        game.Wait(0.5);

        game.Press(Key.Escape);
        game.Wait(1);
        Assert.False(game.IsOpen(view));
        // Runs only after the popup has closed, because some checks compare values from before and
        // after the key, and one moves time further on.
        isGentle();
    }

    [Theory]
    [InlineData("at once")]
    [InlineData("after a delay")]
    [InlineData("once a condition holds")]
    public void APopupIsReachedHoweverItWasOpened(string way)
    {
        // The planets view lies beneath as a witness: the first press must close the prompt alone.
        game.Views.Show(ViewType.PlanetsView);
        switch (way)
        {
            case "at once":
                game.Views.Show(ViewType.RateAppView);
                break;
            case "after a delay":
                game.Views.ShowDelayed(ViewType.RateAppView, 0.1f);
                break;
            default:
                // The condition holds from the start, so this covers the conditional route itself
                // and not the waiting.
                game.Views.Show(ViewType.RateAppView, () => true);
                break;
        }

        game.WaitUntil(() => game.IsOpen(ViewType.RateAppView));
        // A window that has only just come up may not take presses yet. Waiting out that time
        // makes sure that the key is meant for the prompt.
        game.Wait(PressGuard.UnaskedSeconds);
        // Runs from the top down. In the second round the current view must be the planets view,
        // which shows that one press closed one window and no more.
        foreach (var view in (ViewType[])[ViewType.RateAppView, ViewType.PlanetsView])
        {
            Assert.Equal(view, game.Views.GetCurrentViewType());
            game.Press(Key.Escape);
            game.Wait(0.5);
            Assert.False(game.IsOpen(view));
        }
    }

    [Fact]
    public void AViewWithoutAWayOutKeepsTheKeyFromTheOnesBeneath()
    {
        game.Views.Show(ViewType.PlanetsView);
        // The loading view has no way out by key, so the press must end there. If it were passed
        // on, the planets view would close.
        game.Views.Show(ViewType.IAPLoadingView);
        game.Press(Key.Escape);
        game.Wait(0.5);
        Assert.True(game.IsOpen(ViewType.IAPLoadingView));
        Assert.True(game.IsOpen(ViewType.PlanetsView));
    }

    [Theory]
    [MemberData(nameof(MinigameNames))]
    public void OnAMinigamesResultOnePressContinuesAndBeforeItNoneReachesTheWindowBeneath(string name)
    {
        var minigame = Minigames[name](game);
        var mode = game.Services.GameModeService;
        // The scene changes before the loading view goes, so both are awaited. A key pressed
        // during loading would prove nothing about the game.
        game.WaitUntil(() => !mode.IsMainScene && !game.IsOpen(ViewType.LoadingView));
        game.Wait(0.5);

        game.Press(Key.Escape);
        game.Wait(0.5);
        // No result is showing yet, so the key must not lead back to the main scene.
        Assert.False(mode.IsMainScene);
        // Only the runner sets End. The slot machine and the kickback reach their result by
        // themselves, so for them nothing is called.
        minigame.End?.Invoke();
        // Result is asked again at each check, since the button may not exist at first. It gives
        // null until then, and a button that cannot be pressed yet does not count either.
        game.WaitUntil(() => minigame.Result() is { IsPressable: true });
        Assert.True(minigame.IsWindowOpen());
        game.Wait(0.5);

        game.Press(Key.Escape);
        game.WaitForGame();
        // The first such check was made with the result showing, this one back in the game: the
        // key must leave the result without also closing the window it began from.
        Assert.True(minigame.IsWindowOpen());
    }

    /// <summary>
    /// Serves popups where closing costs and grants nothing, so the returned check is empty and the
    /// test rests on the view being closed. A null argument passes no ViewData at all, while 0 is a
    /// real argument and is wrapped.
    /// </summary>
    private static Func<GameDriver, Action> Shown(ViewType view, object? argument = null) => game =>
    {
        game.Views.Show(view, argument is null ? null : new ViewData { UserData = argument });
        return () => { };
    };

    private static Action WelcomeBack(GameDriver game)
    {
        game.Hire(0);
        game.BeAway(TimeSpan.FromHours(2));
        game.WaitUntil(() => game.IsOpen(ViewType.BackToGameView));
        // Noted once the popup is open, so that cash from the absence itself is not taken for the
        // video's reward.
        var cash = game.CompanyCash;
        return () =>
        {
            Assert.False(game.IsOpen(ViewType.WaitAdView));
            // Leaves room for income that arrives while the popup closes: from 1000, anything
            // below 1100 passes.
            Assert.True(game.CompanyCash < cash * 1.1, "The video's reward was paid.");
        };
    }

    private static Action RatePrompt(GameDriver game)
    {
        game.Own(KelmConst.BusId);
        game.BeAway(TimeSpan.FromMinutes(21));
        // Noted after the absence, so the later comparison covers only what the answer to the
        // prompt changed.
        var coins = game.Coins;
        return () =>
        {
            Assert.False(game.Find<RateService>().IsRateCompleted);
            Assert.Equal(coins, game.Coins);
            Assert.Empty(game.Shell.OpenedLinks);
        };
    }

    private static Action Enhancement(GameDriver game)
    {
        var generator = game.Hire(4);
        // With the price in hand the enhancement could be bought, so a refusal shows in both the
        // flag and the unchanged coins.
        game.GiveCoins(generator.Data.EnhancePrice);
        var coins = game.Coins;
        game.OpenEnhance(4);
        return () =>
        {
            Assert.False(game.Services.GenerationService.IsEnhanced(4));
            Assert.Equal(coins, game.Coins);
        };
    }

    private static Action VideoWait(GameDriver game)
    {
        // Without a video to play, the request has to wait, and that brings up the waiting popup.
        game.StandIns.Videos.IsAvailable = false;
        var isRewarded = false;
        game.Services.AdService.WatchAd("test", () => isRewarded = true);
        return () =>
        {
            // A video becomes available after the player has given up. The extra second would
            // reveal a request that was still pending and paid its reward late.
            game.StandIns.Videos.IsAvailable = true;
            game.Wait(1);
            Assert.False(isRewarded);
        };
    }

    private static Minigame SlotMachine(GameDriver game, float winChance)
    {
        var window = game.OpenGames();
        game.Click(window.CasinoScreen.Parts.PlayGame);
        game.WaitUntil(() => game.All<SlotMachine>().Count > 0);
        var machine = game.Find<SlotMachine>();
        // The machine exists only once its scene has loaded, so the chance is set here, before a
        // result is awaited. 0 and 1 make the outcome certain.
        machine.WinChance = winChance;
        // The machine has several continue buttons, and the live one is looked up at each call.
        // The window is held as an object, so a newly opened one would not pass for it.
        return new(() => machine.ContinueButtons.FirstOrDefault(button => button.IsLive), () => window.Node.IsActive);
    }

    private static Minigame Kickback(GameDriver game)
    {
        game.Hire(0);
        game.Services.ManagerService.SetCashOnHand(0, 2000);
        game.OpenManagement(0);
        game.Click(game.Find<ManagerView>().KickBackButton);
        // Nothing is held from before the game: the controller is searched for at each call, and
        // gives null while there is none.
        return new(() => game.All<ManagerGameController>().FirstOrDefault()?.ContinueButton,
            () => game.IsOpen(ViewType.ManagementView));
    }

    private static Minigame Runner(GameDriver game)
    {
        game.Player.SetCompanyCash(1000);
        var window = game.OpenGames();
        game.StartRunner();
        return new(() => game.All<LaneRunnerCompletedView>().FirstOrDefault()?.OkButton, () => window.Node.IsActive)
        {
            End = () => game.Find<LaneRunnerGameManager>().OnGameEnd(success: true),
        };
    }

    private static Action FirstTime(GameDriver game)
    {
        game.Views.Show(ViewType.FirstTimeView);
        // Skipping must not lead on to the help view, which is the other way the popup could end.
        return () => Assert.False(game.IsOpen(ViewType.HelpView));
    }
}

/// <summary>A minigame under way: the button that leaves its result, and whether the window it began from is open.</summary>
internal sealed record Minigame(Func<Button?> Result, Func<bool> IsWindowOpen)
{
    /// <summary>Ends a game that does not end by itself.</summary>
    public Action? End { get; init; }
}
