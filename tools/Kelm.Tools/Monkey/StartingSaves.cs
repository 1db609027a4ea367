/*
 * Plays scripted games through a GameDriver and hands back what their stores hold, as saves for
 * other games to start from. Two saves are built as soon as an instance is made, by one routine
 * that differs only in planet, fleet, modules, sale and lessons left. The third is played on from
 * the Mars save when it is first asked for, and then kept. Each game writes to a memory store of
 * its own and is quit before that store is read.
 */
namespace Kelm.Tools;

/// <summary>Games in progress, with something in every record.</summary>
internal sealed class StartingSaves
{
    /// <summary>
    /// Covers ids 0 to 6. PlayOn counts with it too, so that it raises the same vehicles that Build
    /// gave to Mars.
    /// </summary>
    private const int MarsVehicles = 7;

    public SavedGame Mars { get; } = Build(KelmConst.MarsId, MarsVehicles, modules: 1, hasSold: true, lessonsLeft:
    [
        TutorialStateName.BuyUpgrade, TutorialStateName.Bank, TutorialStateName.Report, TutorialStateName.RunnerLesson,
        TutorialStateName.Teleport, TutorialStateName.Mechanic, TutorialStateName.ShowUpgradeEfficiencyState,
    ]);

    private readonly Lazy<SavedGame> later;

    /// <summary>
    /// Set here because a field initialiser cannot read Mars, which belongs to the instance.
    /// </summary>
    public StartingSaves() => later = new(() => PlayOn(Mars));

    /// <summary>
    /// The Mars save an hour on, with more of each vehicle, one more manager, more cash and more coins: Mars is a good
    /// backup of it, which no part of it can be mistaken for, and which pays less wherever it stands in.
    /// </summary>
    public SavedGame MarsLater => later.Value;

    /// <summary>On the last planet, one module short of the final flight.</summary>
    public SavedGame NearTheEnd { get; } = Build(
        KelmConst.TitanId, KelmConst.VehicleCount, modules: 5, hasSold: false,
        lessonsLeft: [TutorialStateName.SpaceShip, TutorialStateName.BuyTaxi, TutorialStateName.Mars]);

    private static SavedGame Build(int planet, int vehicles, int modules, bool hasSold, TutorialStateName[] lessonsLeft)
    {
        var store = new MemoryPreferenceStore();
        using var game = GameDriver.NewGame(new() { Store = store });
        var services = game.Services;
        var player = services.PlayerService;
        game.GoToPlanet(planet);
        for (var id = 0; id < modules; id++)
            game.BuildModule(id);

        // Read only after GoToPlanet, so that the cash given below is scaled to the planet that
        // the save stands on.
        var prices = services.PlanetService.CurrentPlanet.Data!;
        game.Own(KelmConst.BusId);
        game.Give(Currency.CreateCompanyCash(prices.CompanyCashPrice), Currency.CreateCoins(3000));
        // Turns the company cash just given into the player's own, which has to be there before
        // the goods below are bought.
        player.TransferIlegally(isRewriteWithStatus: true);
        foreach (var product in services.ResourceService.PersonalProducts.ProductCollection.OrderBy(each => each.Price).Take(6))
            player.PurchaseProduct(product);
        if (hasSold)
            services.InvestorService.SellToInvestors(1);
        game.Wait(1);
        // The steps after this go through game.Services again; of the locals taken before the
        // relaunch, only prices is still used.
        game.Relaunch();

        Staff(game, vehicles);
        game.Give(Currency.CreateCompanyCash(prices.CompanyCashPrice * 1e3));
        game.Services.BankService.OpenBank();
        game.Services.RewardsService.AddAvailableRewards(5);
        game.Services.X2ProfitService.SetNewProfit();
        game.Services.UpgradeService.BuyUpgrade(game.Tables.CashUpgrades.UpgradeList[0]);
        game.BeAway(TimeSpan.FromHours(9));
        SendForHelp(game);
        ResumeTutorial(game.Services.TutorialService, lessonsLeft);
        game.Quit();
        return new SavedGame(store.Values, game.Clock.Now);
    }

    private static SavedGame PlayOn(SavedGame earlier)
    {
        // Copied entry by entry, so that what this game writes lands in its own store and not in
        // the earlier save.
        var store = new MemoryPreferenceStore();
        foreach (var (key, value) in earlier.Values)
            store.Values[key] = value;
        using var game = GameDriver.NewGame(new() { Store = store, Start = earlier.At + TimeSpan.FromHours(1), Tutorial = true });
        game.HoldOffEvents();
        for (var id = 0; id < MarsVehicles; id++)
            game.Own(id, count: 70 + id);

        // With the milestones that buying them would have granted, or the next unlock grants them all at once.
        var generators = game.Services.GenerationService.Generators.Generators.Values;
        game.Services.AchievmentService.UpdateAchievments([.. generators]);
        // Staff passes over ids that leave 2 when divided by 3: on Mars it hires for 0, 1, 3, 4
        // and 6. So 2 is still without a manager here.
        game.Hire(2);
        game.Give(Currency.CreateCompanyCash(game.CompanyCash), Currency.CreateCoins(500));
        game.Quit();
        return new SavedGame(store.Values, game.Clock.Now);
    }

    private static void ResumeTutorial(ITutorialService tutorial, TutorialStateName[] lessonsLeft)
    {
        // Finished lessons are marked before the pause ends, so that only those in lessonsLeft can
        // still come up.
        foreach (var lesson in tutorial.States.Where(state => !lessonsLeft.Contains(state.Name)))
            lesson.ForceSetCompleted();
        tutorial.SetPaused(false);
    }

    private static void Staff(GameDriver game, int vehicles)
    {
        for (var id = 0; id < vehicles; id++)
        {
            game.Own(id, count: 60);
            if (id % 3 != 2)
                game.Hire(id);
        }

        game.Services.MechanicService.BuyMechanic(3);
        game.Services.SecretaryService.BuySecretary(3);
    }

    private static void SendForHelp(GameDriver game)
    {
        // Relies on Staff having run, which gives id 1 both a manager and 60 units, twice the 30
        // used below.
        var taxi = game.Services.GenerationService.GetGetenerator(1);
        game.Services.TransportService.ForceBroke(taxi.GeneratorId, 30);
        game.Services.SecretaryService.ForceAddReports(taxi.GeneratorId, 30);
        game.Services.TempMechanicService.Buy(taxi);
        game.Services.AuditorService.Buy(taxi);
    }
}
