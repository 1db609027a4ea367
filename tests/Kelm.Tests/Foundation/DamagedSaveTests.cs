/*
 * Starts a game on a save in which one record is wrong or at odds with the others, and checks what
 * the services make of it. Launch builds the save from a new game's records and swaps in the one
 * under test, so what a test sees differs from a new game through that record alone.
 */
namespace Kelm.Tests.Foundation;

/// <summary>Records that read well enough, but say something impossible.</summary>
public sealed class DamagedSaveTests
{
    /// <summary>The game never writes a NaN, so one is damage, and told (<see cref="FieldDamageTests"/>).</summary>
    [Fact]
    public void ABalanceThatIsNoNumberLoadsAsZero()
    {
        using var game = Launch<CurrencyInfoSave>(
            "currency_info", """{"companyCash":"NaN","coins":3,"securities":"NaN","playerCash":12}""", expectedError: "unreadable record => currency_info");
        var player = game.Player;

        // Only the two damaged balances fall to zero; their neighbors in the same record keep 3
        // and 12.
        Assert.Equal((0, 3, 0, 12), (game.CompanyCash, game.Coins, player.Securities.Value, player.PlayerCash.Value));
        Assert.True(game.Shows("Company cash: \"NaN\" is now 0"));
    }

    [Fact]
    public void ARecordHoldingANaNIsNotWrittenOverAGoodOne()
    {
        using var game = Launch<BankServiceSave>("bank_service", """{"currentBankLevel":1}""");

        // Puts the NaN straight into the running service, so the relaunch has a bad record to
        // save. Level 1 afterwards means that the stored record was kept.
        game.Find<BankService>().LoadSave(new BankServiceSave { profitTimer = float.NaN });
        game.Relaunch();

        Assert.Equal(1, game.Services.BankService.CurrentBankLevel);
    }

    /// <summary>
    /// Each record gives half of the route: the current planet without the opened ones, or the
    /// opened ones without the current. Both must lead to planet 2 with planets 0 to 2 open.
    /// </summary>
    [Theory]
    [InlineData("""{"currentPlanetId":2}""")]
    [InlineData("""{"planets":[{"id":0,"state":3},{"id":1,"state":3},{"id":2,"state":3}]}""")]
    public void TheRouteThroughThePlanetsHasNoGaps(string record)
    {
        using var game = Launch<PlanetServiceSave>("planet_service", record);
        var planets = game.Services.PlanetService;

        Assert.Equal((2, 3), (planets.CurrentPlanet.Id, planets.GetOpenedPlanets().Count));
    }

    /// <summary>A module that the tables do not have is dropped, and told (<see cref="SaveRecoveryTests"/>).</summary>
    [Fact]
    public void AShipWithoutItsModulesIsNotFinished()
    {
        using var game = Launch<ShipModuleServiceSave>(
            "ship_module_service", """{"modules":[{"id":9999}]}""", expectedError: "unreadable record => ship_module_service");

        var ids = game.Services.Modules.Modules.Select(module => module.Id);
        // With its only module dropped, the list is filled again from the default ids, in their
        // order.
        Assert.Equal(game.Tables.Defaults.moduleIds, ids);
    }

    [Fact]
    public void AHiredManagerRunsAGeneratorWhoseRecordIsLost()
    {
        using var game = Launch<ManagerServiceSave>("manager_service", """{"managers":{"0":{"isHired":true}}}""");

        Assert.True(game.Generators.IsAutomatic(0));
    }

    [Fact]
    public void UnitsAndJobsGoByTheKeysTheyAreStoredUnder()
    {
        using var fleet = Launch<TransportUnitsServiceSave>(
            "transport_units_service", """{"units":{"1":{"generatorId":9999,"liveCount":3},"77":{}}}""",
            expectedError: "unreadable record => transport_units_service");
        // The key 1 wins over the 9999 stored inside the entry.
        Assert.Equal(1, fleet.Services.TransportService.GetUnit(1).GeneratorId);

        using var audit = Launch<AuditorServiceSave>("auditor_service", """{"auditors":{"1":{"a":{"id":null,"interval":10}}}}""");
        // Here the id is null, and the key "a" takes its place without an expected error.
        Assert.Equal("a", audit.Services.AuditorService.GetAuditors(1)["a"].Id);
    }

    [Fact]
    public void ThePromotionsStartOverFromAnImpossiblePlace()
    {
        using var game = Launch<PlayerData>(PlayerData.Key, """{"SessionCount":9,"CurrentPromotionIndex":-1}""");

        Assert.NotNull(game.Player.LegacyPlayerData.CurrentFlashSale);
    }

    // A save that lacked the other records would have lost them, so the record goes into a new game's.
    private static GameDriver Launch<T>(string key, string record, string? expectedError = null)
    {
        var store = new MemoryPreferenceStore();
        using (GameDriver.NewGame(new() { Store = store }))
        {
        }
        // Replaced only after the first game is disposed, so that game cannot write over it.
        store.Values[key] = WholeRecord.Of<T>(record);
        return GameDriver.NewGame(new()
        {
            Store = store,
            BeforeLaunch = game =>
            {
                // Registered before launch, since the record is read, and its error logged, while
                // the game starts.
                if (expectedError is not null)
                    game.ExpectError(expectedError);
            },
        });
    }
}
