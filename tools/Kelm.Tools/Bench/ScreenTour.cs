namespace Kelm.Tools;

/// <summary>Opens every screen for the first time. Its cost is the longest frame from the click until it stands still.</summary>
internal static class ScreenTour
{
    public const string Prefix = "screen ";

    private const double OpeningSeconds = 0.7;

    // The controls to click, by node name or tutorial anchor, starting from the main screen. The last click is the one timed.
    // The slot machine comes last, since there is no leaving it before the reels stop.
    private static readonly string[] Routes =
    [
        "empire_button",
        "empire_button menu_upgrades",
        "empire_button menu_upgrades tab_investors",
        "empire_button menu_managers",
        "empire_button menu_investors",
        "empire_button menu_investors btn_investor_history",
        "empire_button menu_ad_boost",
        "empire_button menu_ship",
        "empire_button menu_social",
        "empire_button menu_achievements",
        "empire_button menu_leaderboard",
        "profile",
        "profile badge_1",
        "profile status_goods",
        "profile transfer_tab",
        "Shop",
        "bank",
        "Manager",
        "Manager staff_accounting",
        "Manager staff_garage",
        "Enhance",
        "daily_bonus",
        "mini_games",
        "mini_games runner_tab",
        "mini_games runner_tab minigames_launch",
        "mini_games minigames_tab_slots casino_button",
    ];

    // The screens that open by themselves, or only later in the game, and what each is shown with.
    private static readonly (string Name, Action<IKelmServiceCollection> Open)[] Openings =
    [
        Show(ViewType.PlanetsView), Show(ViewType.StatsView), Show(ViewType.HelpView), Show(ViewType.SpecialOfferView),
        Show(ViewType.RateAppView), Show(ViewType.RewardsView), Show(ViewType.BankNotify), Show(ViewType.ReconnectView),
        Show(ViewType.WQZAdView), Show(ViewType.IAPLoadingView), Show(ViewType.WaitAdView),
        Show(ViewType.CoinRequiredView, _ => 250),
        Show(ViewType.TransferWarningView, _ => 96_000d),
        Show(ViewType.InvestorConfirmMessageBox, _ => 1e12),
        Show(ViewType.TutorialDialogView, _ => new TutorialDialogData(["FIRSTTIME.TITLE"])),
        Show(ViewType.BackToGameView, _ => new BackToGameData { Interval = 7200, Cash = 4.8e12 }),
        Show(ViewType.DependGeneratorView, services => services.GenerationService.GeneratorEnumarable.First(IsDependent)),
        Show(ViewType.EndGameView, _ => 50),
        ("Kickback", services => services.ManagerService.StartRollback(0, services.PlanetService.CurrentPlanet.Id)),
    ];

    public static void Measure(TimedGame game)
    {
        var openings = Walk(game);
        foreach (var (name, costs) in openings)
            Readings.Report(Prefix + name, costs.Max(cost => cost.Whole));
        Readings.Report("tour floor", openings.SelectMany(opening => opening.Costs).Median(cost => cost.Floor));
    }

    public static List<(string Name, List<FrameCost> Costs)> Walk(TimedGame game)
    {
        var openings = new List<(string, List<FrameCost>)>();
        Stage.Find<UnlockedGeneratorView>()!.Node.GetInParent<ScrollView>()!.Offset = 0;
        foreach (var (name, open) in Openings)
        {
            game.WaitForMainScreen();
            openings.Add((name, [game.Frame(() => open(TimedGame.Services)), .. game.Frames(OpeningSeconds)]));
        }

        foreach (var route in Routes)
            openings.Add((route.Split(' ')[^1], Follow(game, route)));
        return openings;
    }

    private static (string, Action<IKelmServiceCollection>) Show(ViewType view, Func<IKelmServiceCollection, object>? data = null)
    {
        return ($"{view}", Open);

        void Open(IKelmServiceCollection services) =>
            services.ViewService.Show(view, data is null ? null : new ViewData { UserData = data(services) });
    }

    private static bool IsDependent(GeneratorInfo generator) => generator.IsDependent;

    private static List<FrameCost> Follow(TimedGame game, string route, int tries = 3)
    {
        game.WaitForMainScreen();
        List<FrameCost> costs = [];
        foreach (var step in route.Split(' '))
        {
            // An offer that pops up may be in the way.
            if (Stage.ActiveNodes().FirstOrDefault(node => node.AnswersTo(step) && TimedGame.CanClick(node)) is not { } control)
                return tries > 1 ? Follow(game, route, tries - 1) : throw new DriverException($"Cannot click {step}.");

            TimedGame.Click(control);
            costs = game.Frames(OpeningSeconds);
        }

        return costs;
    }
}
