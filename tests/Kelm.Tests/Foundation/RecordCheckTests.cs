/*
 * Puts values that play cannot leave into stored records and checks that each is refused, mended
 * and saved in its mended form, while records left by real play pass. The damage tests play, quit,
 * rewrite one value in the stored JSON, then relaunch the game over it. Places are slash paths,
 * which the helpers at the end walk through objects and arrays alike. Saveables gives the live
 * services, from which the record types, keys and current state are taken.
 */
using System.Text.Json.Nodes;

namespace Kelm.Tests.Foundation;

/// <summary>Records that read well, but hold a value that no play can leave in them.</summary>
public sealed class RecordCheckTests
{
    /// <summary>
    /// Each row is a save key, a slash path into that record and the bad value as JSON text. The
    /// value is parsed before it is set, so Infinity carries its own quotes and goes in as a JSON
    /// string.
    /// </summary>
    public static TheoryData<string, string, string> Impossible => new()
    {
        { "transport_units_service", "units/0/liveCount", "-5" },
        { "transport_units_service", "units/0/brokenedCount", "2147483647" },
        { "currency_info", "coins", "-1" },
        { "currency_info", "securities", "-1" },
        { "currency_info", "companyCash", "\"Infinity\"" },
        { "player", "level", "0" },
        { "player", "currentXP", "-1" },
        { "bank_service", "currentBankLevel", "-1" },
        { "manager_service", "efficiencyRollbackImproveLevels/0/efficiencyImproveLevel", "-2" },
        { "planet_service", "currentPlanetId", "6" },
        { "generation_service", "generators/0/state", "9" },
        { "ship_module_service", "modules/0/state", "7" },
        { "investor_service", "triesCount", "-1" },
        { "rewards_service", "availableRewards", "-1" },
        { "slots_game_service", "triesCount", "-1" },
        { "game_mode_service", "winCount", "-1" },
    };

    [Theory]
    [MemberData(nameof(Impossible))]
    public void ARecordHoldingAValueThatPlayCannotReachIsTakenAsDamagedAndNotSavedAgain(string key, string path, string value)
    {
        using var game = GameDriver.NewGame();
        Play(game);
        // Taken before the game quits, since the type comes from a live service.
        var type = Saveables(game).Single(each => each.SaveKey == key).SaveType;
        game.Quit();
        StartupTests.Tamper(game, () => Prefs.SetString(key, Changed(Prefs.GetString(key), path, value)));
        // Has to run before the relaunch, while the damaged text is still what the store holds.
        AssertMendsToAPass(game, key, type);

        // The lambda below captures this variable, not its value, so setting it to false later
        // also ends the allowance for the error.
        var isDamaged = true;
        // The message has to name the member at the end of the path, such as liveCount for
        // units/0/liveCount.
        game.ExpectError(entry => isDamaged && entry.Message.StartsWith($"unreadable record => {key}: ")
            && entry.Message.Contains(path.Split('/')[^1]));
        game.Relaunch();
        Assert.Single(game.Problems, entry => entry.Level == LogLevel.Error);
        Assert.NotEqual(value, Read(Live(game, key), path));
        Assert.True(game.Services.TransportService.GetUnitLiveCount(0) >= 0);

        // From here the same error is no longer expected, so a record that was mended only in
        // memory would show at the second relaunch.
        isDamaged = false;
        game.Relaunch();
        // Reads the stored text, where the check after the first relaunch read the live service.
        Assert.NotEqual(value, Read(Prefs.GetString(key), path));
    }

    [Fact]
    public void EveryRecordTakesWhatANewGameAndLongPlayLeaveInIt()
    {
        using var game = GameDriver.NewGame();
        // A record straight from a new game has to pass too, before play has filled it.
        AssertStoredRecordsPass(game);

        Play(game);
        game.GoToPlanet(KelmConst.MarsId);
        for (var id = 0; id < 7; id++)
            game.Hire(id, count: 60);
        game.GiveCoins(500);
        game.Services.MechanicService.BuyMechanic(3);
        game.Services.SecretaryService.BuySecretary(3);
        var taxi = game.Services.GenerationService.GetGetenerator(1);
        game.Services.TransportService.ForceBroke(taxi.GeneratorId, 30);
        game.Services.SecretaryService.ForceAddReports(taxi.GeneratorId, 30);
        game.GiveCash(1e12);
        game.Services.TempMechanicService.Buy(taxi);
        game.Services.AuditorService.Buy(taxi);
        game.Player.TransferIlegally(isRewriteWithStatus: true);
        game.Services.Modules.BuyModule(0);

        // As a status good of a damaged table, or the console, may take away more than there is.
        game.Player.AddStatusPoints(-1_000_000);
        game.BeAway(TimeSpan.FromHours(9));
        // The second check then covers records that were saved, loaded again and changed by time
        // away.
        game.Relaunch(after: TimeSpan.FromHours(1));
        AssertStoredRecordsPass(game);
    }

    [Fact]
    public void TheLogNamesThePlaceOfTheValue()
    {
        var units = new TransportUnitsServiceSave { units = new() { [4] = new() { liveCount = -5 } } };
        var jobs = new AuditorServiceSave { auditors = new() { [1] = new() { ["a"] = new() { state = (AuditorState)9 } } } };
        var boosts = new GenerationServiceSave
        {
            generators = [new(), new() { timeBoosts = new() { boosts = new() { ["x"] = new() { sourceType = (BoostSourceType)2 } } } }],
        };

        // The faults are read before any Mend, which changes the object itself. The brackets hold
        // the dictionary key, so the single entry under 4 is units[4], not units[0].
        Assert.Equal("units[4].liveCount is -5, below zero", units.Fault());
        Assert.Equal("auditors[1][a].state is 9, no AuditorState", jobs.Fault());
        Assert.Equal("generators[1].timeBoosts.boosts[x].sourceType is 2, no BoostSourceType", boosts.Fault());
        Assert.Null(new TransportUnitsServiceSave { units = new() { [0] = new() { liveCount = 3 } } }.Fault());

        Assert.Equal([new MendedValue(RecordPlace.Root.Member("units").Entry(4).Member("liveCount"), "lbl_value_running", "-5", "0")], units.Mend());
        Assert.Equal("auditors[1][a].state", jobs.Mend().Single().Place.ToString());
        // The line above has already mended jobs, so the state is None and a second Mend finds
        // nothing to change.
        Assert.Equal((AuditorState.None, 0), (jobs.auditors[1]["a"].state, jobs.Mend().Count));
    }

    /// <summary>Mending changes what the check refuses, and nothing that it would refuse is left.</summary>
    private static void AssertMendsToAPass(GameDriver game, string key, Type type)
    {
        // The caller has quit its game, so the stored text is read under a runtime on the same
        // store, which quits before the caller relaunches.
        using var reader = new Runtime(store: game.Options.Store);
        var record = (IRecordCheck)Json.Read(Prefs.GetString(key), type)!;
        Assert.NotNull(record.Fault());
        Assert.NotEmpty(record.Mend());
        Assert.Null(record.Fault());
        reader.Quit();
    }

    /// <summary>Something in the records that the table changes: units, a manager, a bank and a bought level.</summary>
    private static void Play(GameDriver game)
    {
        game.Click("rickshaw_unlock");
        game.Hire(0, count: 3);
        game.Wait(5);
        game.GiveCoins(200);
        game.Services.BankService.OpenBank();
        game.Services.ManagerService.BuyEfficiencyLevel(0);
        game.Services.RewardsService.AddAvailableRewards(2);
    }

    /// <summary>Some checks need the tables, so the stored records are read while the game runs.</summary>
    private static void AssertStoredRecordsPass(GameDriver game)
    {
        game.Services.SaveService.SaveAll();
        // Check gives null for a record without IRecordCheck, which would look like a pass, so
        // such types are left out here.
        var checkedKeys = Saveables(game).Where(saveable => typeof(IRecordCheck).IsAssignableFrom(saveable.SaveType))
            .Select(saveable => saveable.SaveKey).ToList();
        Assert.All(checkedKeys, key => Assert.Null(Check(game, key, Prefs.GetString(key))));
        // Assert.All passes on an empty list, so this floor keeps the filter from emptying the
        // test unnoticed.
        Assert.True(checkedKeys.Count >= 20, string.Join(", ", checkedKeys));
    }

    /// <summary>
    /// The currency is added by hand to what All finds. Callers pick by key with Single, which
    /// throws if a key is missing or comes twice.
    /// </summary>
    private static IEnumerable<ISaveable> Saveables(GameDriver game) =>
        game.All<ISaveable>().Append((ISaveable)game.Player.Currency);

    /// <summary>
    /// Serializes what the service holds now, which may differ from the text last stored.
    /// </summary>
    internal static string Live(GameDriver game, string key) =>
        Json.WriteRecord(Saveables(game).Single(each => each.SaveKey == key).GetSave());

    private static string? Check(GameDriver game, string key, string text) =>
        (Json.Read(text, Saveables(game).Single(each => each.SaveKey == key).SaveType) as IRecordCheck)?.Fault();

    /// <summary>
    /// For units/0/liveCount and -5 it walks to units, then 0, and sets liveCount there to the
    /// number -5. A path of one step, such as coins, sets a member of the root.
    /// </summary>
    internal static string Changed(string record, string path, string value)
    {
        var root = JsonNode.Parse(record)!;
        var steps = path.Split('/');
        var parent = steps[..^1].Aggregate(root, Step);
        if (parent is JsonArray list)
            list[int.Parse(steps[^1])] = JsonNode.Parse(value);
        else
            parent[steps[^1]] = JsonNode.Parse(value);
        return root.ToJsonString();
    }

    /// <summary>
    /// Gives JSON text, so a string keeps its quotes, and null where a step is missing or the value
    /// is a JSON null.
    /// </summary>
    internal static string? Read(string record, string path) =>
        path.Split('/').Aggregate(JsonNode.Parse(record), (node, step) => node is null ? null : Find(node, step))
            ?.ToJsonString();

    /// <summary>
    /// Changed must not lose its damage silently, so a missing step on the way to the parent
    /// throws.
    /// </summary>
    private static JsonNode Step(JsonNode node, string step) => Find(node, step) ?? throw new KeyNotFoundException(step);

    /// <summary>
    /// The node decides what a step means: 0 is an index in an array but a member name in an
    /// object. An index past the end gives null.
    /// </summary>
    private static JsonNode? Find(JsonNode node, string step) => node switch
    {
        JsonArray list => int.Parse(step) < list.Count ? list[int.Parse(step)] : null,
        JsonObject record => record[step],
        _ => null,
    };
}
